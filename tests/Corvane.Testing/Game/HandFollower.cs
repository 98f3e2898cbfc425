using Corvane.Engine.Scenes;
using Corvane.Game.Screens.Statistics;
using Corvane.Host.Cards;

namespace Corvane.Testing;

/// <summary>A new player, who knows nothing of the game: he closes what opens in front of him, and does as the tutorial's hand does.</summary>
public sealed class HandFollower(TestGame game)
{
    /// <summary>A hand that drags disappears more often than this; one that stays for so long is clicking.</summary>
    const double LongestDragSeconds = 2.2;
    const double GlanceSeconds = 0.5;
    const double ReactionSeconds = 0.1;

    /// <summary>In the hand's picture.</summary>
    static readonly Vector2 Fingertip = new(-20.5f, 103);

    double secondsWatched;

    /// <summary>Runs after each look at the hand, before the move. When it returns true, the player looks again instead.</summary>
    public Func<Gesture, bool>? Distraction { get; init; }

    SceneObject Hand => game.Tutorial.handImage.Object;

    bool SeesHand => Hand.IsActiveInScene && game.OpenPopup == null;

    Vector2 Tip => Hand.Parent!.ToWorld(Hand.LocalPosition + Fingertip with { X = Fingertip.X * Math.Sign(Hand.Scale.X) });

    /// <summary>Fails when the hand has not led there after so long a watch.</summary>
    public void FollowUntil(Func<bool> done, double seconds = 300)
    {
        double deadline = secondsWatched + seconds;
        while (!done())
        {
            if (secondsWatched > deadline)
                throw new TimeoutException($"The hand leads nowhere in {game.Tutorial.phase}\n{game.Log}");
            CloseWhatIsOpen();
            if (Watch(GlanceSeconds) is { } gesture && !done() && Distraction?.Invoke(gesture) != true)
                Copy(gesture);
        }
    }

    /// <summary>Plays until the first-play tutorial is over for good.</summary>
    public void FinishFirstPlay() => FollowUntil(() => game.Storage.TutorialFinished);

    /// <summary>Plays an upgrade tutorial that has begun, if any, and closes the list that it ends with.</summary>
    public void FinishUpgradeTutorial() => FollowUntil(() =>
        !game.Guide.IsVisible && !game.Storage.IsPopUpOpened() && game.OpenCard == null
        && !WaitFor(() => game.Guide.IsVisible, GlanceSeconds));

    /// <summary>The next whole gesture; none when the hand does not show in that time.</summary>
    public Gesture? Watch(double seconds = 5)
    {
        bool cameUnseen = SeesHand;
        while (WaitFor(() => SeesHand, seconds))
        {
            var gesture = new Gesture(Tip, Tip);
            bool left = WaitFor(() =>
            {
                if (SeesHand)
                    gesture = gesture with { To = Tip };
                return !SeesHand;
            }, LongestDragSeconds);
            if (left ? !cameUnseen && !gesture.IsClick : gesture.IsClick)
                return gesture;
            cameUnseen = !left;
        }
        return null;
    }

    public void Copy(Gesture gesture)
    {
        if (gesture.IsClick)
            game.Click(gesture.From);
        else
            game.Drag(gesture.From, gesture.To);
        game.WaitForBoard();
        game.Wait(ReactionSeconds);
    }

    /// <summary>Takes no offer. The parts screen is left open while the guide is on it.</summary>
    public void CloseWhatIsOpen()
    {
        // It may be on its way out already.
        WaitFor(() => game.OpenPopup == null, GlanceSeconds);
        if (game.OpenCard is CardKind.RewardedAdvert or CardKind.Interstitial)
        {
            game.FinishAdvert();
        }
        else if (game.OpenPopup is { } popup)
        {
            game.ClosePopup(popup switch
            {
                "Offline" => "Collect",
                "BetterTrain" => "Decline",
                "NoAdverts" or "FacebookLogin" => "Close",
                _ => "Continue",
            });
        }
        else if (game.UpgradeList.panel.IsOpen || (game.PartsScreen.panel.IsOpen && !game.Guide.IsVisible))
        {
            game.CloseUpgrades();
        }
        else if (game.Storage.IsStoreOpened || game.Storage.fbLeaderboardOpened || CVStats.Instance.statsOpened)
        {
            game.PressBack();
            game.Wait(1);
        }
        else if (game.Storage.IsSettingsOpened)
        {
            game.OpenSettings();
        }
    }

    bool WaitFor(Func<bool> condition, double seconds)
    {
        for (double waited = 0; !condition(); waited += game.FrameSeconds)
        {
            if (waited > seconds)
                return false;
            game.Step();
            secondsWatched += game.FrameSeconds;
        }
        return true;
    }
}
