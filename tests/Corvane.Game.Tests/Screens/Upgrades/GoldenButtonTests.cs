/*
 * Follows the golden train's button on the map and its twin on the display from hidden to usable,
 * and then the booster countdown beside the train. Raising the tutorial's start event is what
 * reveals both buttons, and a relaunch checks that they stay revealed. The countdown test raises
 * the booster event itself and reads the one active timer label.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Hud;
using static Corvane.Game.Core.Upgrades.MainUpgradeData;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class GoldenButtonTests
{
    [Fact]
    public void TheButtonIsNeitherSeenNorClickedBeforeItsTutorial()
    {
        using var game = Launch(Save.AtLevel(7).WithPreference("tutorialTrainFinished", 0));
        int opened = 0;
        ButtonsController.OnOpenTrainPartUpgrade.AddListener(() => opened++);
        // A button of zero opacity could still catch the pointer, so the count of openings is
        // checked along with the opacity.
        game.Click("Golden Train/Button");
        Assert.Equal((0, 0), (opened, game.Named("Golden Train").Opacity));

        TutorialController.OnTutorialStart.Invoke(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_TRAIN);
        game.Wait(0.4);
        game.Click("Golden Train/Button");
        Assert.Equal((1, 1), (opened, game.Relaunch().Named("Golden Train").Opacity));
    }

    [Fact]
    public void TheDisplaysButtonShowsAndFadesWithTheMapObjectsAndOpensThePartsWithAClick()
    {
        using (var early = Launch(Save.AtLevel(6)))
            Assert.Equal(0, early.Named("Hud/GoldenTrain").Opacity);

        using var game = Launch(Save.AtLevel(7).WithPreference("tutorialTrainFinished", 0));
        var (button, mapObject, heard) = (game.Named("Hud/GoldenTrain"), game.Named("Golden Train"), game.RecordSounds());
        game.Click(button);
        game.Wait(0.5);
        Assert.Equal((0, false, 0), (button.Opacity, game.PartsScreen.panel.IsShown, heard.Count));

        TutorialController.OnTutorialStart.Invoke(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_TRAIN);
        // Read in the middle of the fade, where equal opacities show that both buttons run in
        // step; after 0.4 seconds in total it is complete.
        game.Wait(0.15);
        Assert.InRange(button.Opacity, 0.1, 0.9);
        Assert.Equal(mapObject.Opacity, button.Opacity);
        game.Wait(0.25);
        // Drops what was heard up to here, so that the list holds the sounds of the coming click
        // alone.
        heard.Clear();
        game.Click(button);
        game.WaitUntil(() => game.PartsScreen.panel.IsOpen);
        Assert.Equal(["button_click"], heard);
        Assert.Equal(1, game.Relaunch().Named("Hud/GoldenTrain").Opacity);
    }

    [Fact]
    public void TheCountdownFollowsABoosterThroughAnAbsenceARestartAndTheNextBooster()
    {
        using var game = Launch(Save.AtLevel(10).WithUpgrades(GoldenTrain, 1, 2));
        void Boost(int part) => UpgradesController.TriggerOnUseUpgrade(game.Assets.Upgrade(GoldenTrain).AllUpgrades[part]);
        // Single throws unless exactly one timer label is active.
        string Time() => game.Named("Golden Train/Timer").GetAll<Label>().Single(label => label.Object.IsActiveInScene).Text;

        Boost(0);
        game.FastForward(10);
        Assert.Equal("4:50", Time());
        // Time away does not use up the booster, so 4:50 stands. This differs from moving the
        // clock under a running game, which does run a booster out.
        game.StayAway(TimeSpan.FromMinutes(2));
        game.Step(2);
        Assert.Equal("4:50", Time());
        // The hour is not counted either; only one second goes by around the restart.
        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal("4:49", Time());
        // A new booster starts from its full five minutes and is not added to the 4:49 left.
        Boost(1);
        Assert.Equal("5:00", Time());
    }
}
