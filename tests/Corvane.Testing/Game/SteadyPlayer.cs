using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;

namespace Corvane.Testing;

/// <summary>Plays by pointer alone, as a patient person would: merges, buys, keeps the best trains on the track, and waits for gold.</summary>
public sealed class SteadyPlayer(TestGame game)
{
    const double MoveSeconds = 0.8;
    const double NapSeconds = 5;

    readonly HandFollower pupil = new(game);

    /// <summary>Every text that was seen spilling out of its place.</summary>
    public HashSet<string> SpiltTexts { get; } = [];

    /// <summary>Fails when so many hours of play have not led there.</summary>
    public void PlayUntil(Func<bool> done, double hours)
    {
        var deadline = game.Clock.UtcNow.AddHours(hours);
        pupil.FinishFirstPlay();
        while (!done())
        {
            if (game.Clock.UtcNow > deadline)
                throw new TimeoutException($"Stuck at level {game.Level} with {string.Join(' ', game.SlotLevels)} and {game.Gold} gold");
            if (game.OpenPopup != null || game.OpenCard != null || game.Storage.IsPopUpOpened())
            {
                LookForSpiltTexts();
                pupil.CloseWhatIsOpen();
                game.Wait(MoveSeconds);
            }
            else if (game.Guide.IsVisible)
            {
                pupil.FinishUpgradeTutorial();
            }
            else if (OpenGift() || Merge() || SendOutBest() || Buy() || MakeRoom())
            {
                game.Wait(MoveSeconds);
            }
            else
            {
                game.FastForward(NapSeconds);
            }
        }
    }

    /// <summary>The slots that hold a train, the weakest first.</summary>
    List<(int Slot, int Level, bool IsOut)> Trains =>
    [
        .. game.SlotLevels.Select((level, slot) => (Slot: slot, Level: level, IsOut: game.Slot(slot).IsOnTrack))
            .Where(train => train.Level > 0)
            .OrderBy(train => (train.Level, train.IsOut)),
    ];

    bool OpenGift() =>
        Do(Enumerable.Range(0, game.Storage.AvailableSlots).Where(slot => game.Slot(slot).SavedTrain == game.Assets.GiftBox), game.CallBack);

    bool Merge()
    {
        var trains = Trains;
        return Do(trains.Zip(trains.Skip(1)).Where(pair => pair.First.Level == pair.Second.Level), pair =>
        {
            if (pair.First.IsOut)
                game.CallBack(pair.First.Slot);
            else
                game.MoveTrain(pair.First.Slot, pair.Second.Slot);
        });
    }

    bool SendOutBest()
    {
        var trains = Trains;
        var best = trains.TakeLast(game.Storage.GetTotalRailSlots()).ToList();
        return Do(trains.Except(best).Where(train => train.IsOut), train => game.CallBack(train.Slot))
            || Do(best.Where(train => !train.IsOut), train => game.SendToTrack(train.Slot));
    }

    bool Buy()
    {
        if (game.SmartBuy.IsInDisabledMode() || !game.Storage.CanAddTrain() || !IsWorthBuying(game.SmartBuy.trainData!))
            return false;
        game.Click("SmartBuy");
        return true;
    }

    /// <summary>The button offers the best train that the gold allows, which with little gold is a weak one at a steep price.</summary>
    bool IsWorthBuying(TrainData offered) => game.Stats.AvailableTrains.Take(game.Storage.StrongestOnSaleIx + 1).Skip(offered.Power)
        .All(better => better.Price > offered.Price << (better.Power - offered.Power));

    bool MakeRoom() => !game.Storage.CanAddTrain() && Do(Trains, train => game.Scrap(train.Slot));

    void LookForSpiltTexts() => SpiltTexts.UnionWith(
        game.Scene.GetAll<Label>().Where(label => label is { Object.IsActiveInScene: true, Fits: false }).Select(label => label.Text));

    /// <summary>Makes the move with the first candidate, if there is one.</summary>
    static bool Do<T>(IEnumerable<T> candidates, Action<T> move)
    {
        foreach (var candidate in candidates)
        {
            move(candidate);
            return true;
        }
        return false;
    }
}
