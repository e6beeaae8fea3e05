namespace Skirmish.Engine;

public interface IAdvertService : IShared
{
    void Start(Action started);

    /// <summary>An advert that has yet to be loaded.</summary>
    /// <param name="unit">Names the place in the game that the advert is for.</param>
    Advert Create(AdvertKind kind, string unit);
}

public enum AdvertKind { Interstitial, Rewarded }

/// <summary>One advert: loaded once and shown once.</summary>
public abstract class Advert : IShared
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action<string>? FailedToShow;

    /// <summary>A rewarded advert was watched to its end. Comes before <see cref="Closed"/>.</summary>
    public event Action? RewardEarned;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        IsLoaded = TryLoad(out var error);
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke(error);
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            FailedToShow?.Invoke("The advert is not loaded.");
            return;
        }
        IsLoaded = false;
        Opening?.Invoke();
        Present();
    }

    protected abstract bool TryLoad(out string error);

    /// <summary>Puts the advert before the player, and calls <see cref="Close"/> when it is over.</summary>
    protected abstract void Present();

    protected void Close(bool hasEarnedReward)
    {
        if (hasEarnedReward)
            RewardEarned?.Invoke();
        Closed?.Invoke();
    }
}

sealed class NoAdverts : IAdvertService
{
    public void Start(Action started) => started();

    public Advert Create(AdvertKind kind, string unit) => new Unavailable();

    sealed class Unavailable : Advert
    {
        protected override bool TryLoad(out string error)
        {
            error = "This device shows no adverts.";
            return false;
        }

        protected override void Present() => Close(hasEarnedReward: false);
    }
}
