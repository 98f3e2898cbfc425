/*
 * Carries out a combo in two stages: the save, then a show that only plays from a snapshot.
 * OnComboCompleteAnimation freezes the links up to the target, lends their slots so that updates
 * leave the pictures alone, and saves the result. AddStep then chains one step per link into a
 * single sequence, and Swallow hides each train as the ball reaches it. The final callback returns
 * the slots, reports back to the drag and clears targetIndex, which the sparks in the other half
 * of the class read while the show runs.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Board;
using Corvane.Game.Screens.Dashboard;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Railway.Combos;

// An applied combo. It is saved whole as it begins, so that no moment of the show that follows can lose a train.
public sealed partial class LineTrainSlots
{
    const float StepSeconds = 0.3f;
    const float SwellSeconds = 0.05f;
    const float ShrinkSeconds = 0.15f;
    /// <summary>
    /// What the swell and the shrink leave of a step: 0.3 - 0.05 - 0.15 = 0.1 seconds. The last
    /// link has no jump, so three links take 0.8 seconds.
    /// </summary>
    const float JumpSeconds = StepSeconds - SwellSeconds - ShrinkSeconds;
    const float FirstBallScale = 0.7f;
    const float BallGrowth = 0.05f;
    const float JumpingBallScale = 0.2f;

    public required Image comboEnergyBallImage { get; init; }

    SceneObject Ball => comboEnergyBallImage.Object;

    /// <summary>
    /// The removals put off their commit, and the result is set last because its own slot is among
    /// those emptied. The first two links pass a bonus of 0.
    /// </summary>
    static void Save(Link[] links, TrainData result, Storage storage)
    {
        foreach (var link in links)
        {
            storage.RemoveInventroyItemAtPosition(link.Slot.TrainSlotIndex, mustCommit: false);
            storage.OnGiveComboGift(link.Bonus);
        }
        storage.SetObjectAtPosition(result.TrainID, links[^1].Slot.TrainSlotIndex);
    }

    /// <summary>The drag that applied it keeps the input blocked until its callback.</summary>
    void OnComboCompleteAnimation(
        List<TrainSlot> comboTrainSlots, TrainSlot targetSlot, MainSlotContainer board, Action animationCompleteCB)
    {
        // The target must be in the list: otherwise the index is -1, no links are taken, and
        // links[^1] throws. The last link's train must also have a successor.
        targetIndex = comboTrainSlots.IndexOf(targetSlot);
        // The snapshot is taken before Lend and Save, because whether a train was on the track is
        // read from the storage that Save changes.
        Link[] links = [.. comboTrainSlots.Take(targetIndex + 1).Select(Link.Of)];
        var result = links[^1].Train.NextTrain!;
        Preview.HideComboOthersAnimation(targetIndex);
        foreach (var link in links)
            link.Slot.Lend();
        Save(links, result, board.storage);
        // Each link after the first is one merge, so four links count as three.
        CVStats.Instance.OnTrainsMerged(links.Length - 1);
        result.UILocomotive.Preload();

        (Ball.WorldPosition, Ball.Scale) = (links[0].Position, Vector2.Zero);
        Ball.SetActive(true);
        var show = Tween.Sequence(this);
        for (int i = 0; i < links.Length; i++)
            AddStep(show, links, i);
        show.OnComplete(() =>
        {
            // The first link is left out of the loop and is still lent when the callback runs. The
            // target has to be taken back before AnimateTrainPurchase, which does nothing on a
            // busy slot.
            Ball.SetActive(false);
            foreach (var link in links[1..])
                link.Slot.TakeBack();
            animationCompleteCB();
            board.storage.UnlockTrain(result);
            board.VisuallyUpdateSlotsCount(isFirstLaunch: false);
            targetSlot.AnimateTrainPurchase(isFree: false);
            targetSlot.PlaySparks();
            targetIndex = NoTarget;
            AudioManager.Instance.PlayComboResultSound();
        });
    }

    /// <summary>The ball swells over a link, swallows its train, and jumps on to the next.</summary>
    void AddStep(Sequence show, Link[] links, int i)
    {
        bool isLast = i == links.Length - 1;
        show.Append(Ball.TweenScale(FirstBallScale + BallGrowth * i, SwellSeconds))
            .AppendCallback(() => Swallow(links[i], i, isLast))
            .Append(Ball.TweenScale(isLast ? 0 : JumpingBallScale, ShrinkSeconds));
        // The line to hide is at index 0 each time, because hiding one moves the rest down: once
        // A-B is gone, B-C is first.
        if (!isLast)
            show.AppendCallback(() => OnComboHideLine(0)).Append(Ball.TweenWorldPosition(links[i + 1].Position, JumpSeconds));
    }

    static void Swallow(Link link, int index, bool isLast)
    {
        Preview.ToggleSlotEnergy(index, false);
        link.Slot.Train.Opacity = link.Slot.Symbol.Opacity = 0;
        if (link.WasOnTrack)
            StationSlot.TriggerOnRemoveTrainEvent(link.Train);
        if (index >= ComboRules.FirstPayingLink)
            link.Slot.StartCloudAnimation(link.Position, link.Bonus, delay: 0);
        // The held train adds nothing to the text; its equal, at index 1, restarts it, and later
        // links carry it on.
        if (index > 0)
            DashboardPanel.Instance.UpdateComboTextOnCompletion(index, link.Bonus, shouldRestart: index == 1, isLast);
        AudioManager.Instance.PlayComboZapMidSound();
    }

    /// <summary>A link as it was when the combo was applied.</summary>
    sealed record Link(TrainSlot Slot, TrainData Train, Vector2 Position, bool WasOnTrack, BigInteger Bonus)
    {
        public static Link Of(TrainSlot slot, int index)
        {
            var train = slot.TrainData!;
            // The bonus is rounded down before it is multiplied: a price of 1250 at index 2 gives
            // 12 * 2 = 24.
            var bonus = index >= ComboRules.FirstPayingLink ? ComboRules.BonusOn(train.InitPrice) : 0;
            return new Link(slot, train, slot.Train.WorldPosition, slot.IsOnTrack, bonus);
        }
    }
}
