using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Promotion;

/// <summary>Brings up the rate prompt when the core asks for it.</summary>
public sealed class ReviewDisplayManager : PromptDisplay
{
    public required ReviewManager reviewManager { get; init; }

    public void OnStartReview(Rater rater) => ShowNextFrame(() => reviewManager.ShowWithRater(rater));

    protected override void OnStart()
    {
        if (!GCore.get().isCoreInitialized())
            return;
        Listen(EventsController.OnStartReview, OnStartReview);
        // Wakes the panel now, so that it is ready when it is wanted.
        reviewManager.SetActive(true);
        reviewManager.SetActive(false);
    }
}
