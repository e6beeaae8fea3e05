namespace Skirmish.Engine;

/// <summary>Where the game came from: it takes reviews and knows of newer versions. Its tasks never throw.</summary>
public interface IAppStore : IShared
{
    /// <summary>Whether a review can be asked for.</summary>
    Task<bool> PrepareReview();

    Task ShowReview();

    /// <summary>Null when the question could not be answered.</summary>
    Task<UpdateInfo?> CheckForUpdate();

    Task StartUpdate(UpdateInfo update);
}

public sealed record UpdateInfo(Version Installed, Version Latest) : IShared
{
    public bool IsAvailable => Latest > Installed;
}

sealed class NoAppStore : IAppStore
{
    public Task<bool> PrepareReview() => Task.FromResult(false);

    public Task ShowReview() => Task.CompletedTask;

    public Task<UpdateInfo?> CheckForUpdate() => Task.FromResult<UpdateInfo?>(null);

    public Task StartUpdate(UpdateInfo update) => Task.CompletedTask;
}
