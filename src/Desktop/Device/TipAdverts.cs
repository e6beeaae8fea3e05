/*
 * Stands in for an advert service by showing timed prompts. Create picks the rewarded or the plain
 * kind, and the prompt's answer closes the advert and settles the reward.
 */
namespace Skirmish.Desktop;

/// <summary>There is no advert network on the desktop: the game shows its own tips in their place.</summary>
public sealed class TipAdverts(PromptQueue prompts) : IAdvertService
{
    public const float InterstitialSeconds = 4;
    public const float RewardedSeconds = 12;

    public void Start(Action started) => started();

    public Advert Create(AdvertKind kind, string unit) => new TipBreak(prompts, kind == AdvertKind.Rewarded);

    sealed class TipBreak(PromptQueue prompts, bool isRewarded) : Advert
    {
        protected override bool TryLoad(out string error)
        {
            // There is nothing to fetch, so loading succeeds at once.
            error = "";
            return true;
        }

        /// <summary>
        /// A reward needs both a rewarded advert and an accepted answer; a plain break closes
        /// without one however it ends.
        /// </summary>
        protected override void Present() => prompts.Add(
            new("Advert break", isRewarded ? "Watch to the end to earn your reward" : "Back in a moment")
            {
                Style = PromptStyle.Advert,
                Seconds = isRewarded ? RewardedSeconds : InterstitialSeconds,
                Decline = isRewarded ? "Give up the reward" : "Skip",
                Answered = answer => Close(hasEarnedReward: isRewarded && answer.IsAccepted),
            });
    }
}
