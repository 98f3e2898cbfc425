/*
 * Checks the landmarks on the map: which building stands, when a site can be seen and pointed at,
 * what its notice says and whether its title fits the window. Standing lists the active site or
 * level objects directly below a landmark, so comparing it with a single name also proves that no
 * older building was left behind. States are reached by playing or by a prepared save, and where
 * they must last they are read again after a relaunch.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Upgrades.Animations;
using static Corvane.Game.Core.Upgrades.MainUpgradeData;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class MapObjectTests
{
    [Theory]
    [InlineData("Tunnel", Tunnel)]
    [InlineData("Bridge", Bridge)]
    [InlineData("Coaling Building", CoalingBuilding)]
    [InlineData("Station Building", Station)]
    public void EachLevelTakesThePlaceOfTheLastAndThePickedOneOutlastsARestart(string name, string id)
    {
        using var game = Launch(Save.AtLevel(60).WithGold(BigInteger.Pow(10, 60)));
        var upgrade = game.Assets.Upgrade(id);
        // The station has its first level from the start; the other three begin as a building
        // site.
        Assert.Equal([id == Station ? "Level 1" : "Site"], Standing(game, name));

        // The third level comes round again at the end, when it is already owned. Its click
        // therefore picks an older building in place of level 8, and that choice has to survive
        // the relaunch.
        foreach (var level in upgrade.AllUpgrades.Append(upgrade.AllUpgrades[2]))
        {
            game.OpenUpgrades(id);
            game.ClickRow(game.UpgradeList.Rows[level.UpgradeLevel - 1]);
            game.Wait(2);
            game.CloseUpgrades();
            game.Wait(0.5);
            Assert.Equal([$"Level {level.UpgradeLevel}"], Standing(game, name));
            var body = game.Named($"{name}/Level {level.UpgradeLevel}/Body");
            // Where the change must come to rest: a body left shifted, scaled or half faded means
            // that its animation did not finish.
            Assert.Equal((Vector2.Zero, Vector2.One, 1), (body.AnchoredPosition, body.Scale, body.Parent!.Opacity));
            Assert.All(body.GetAll<Image>(), image => Assert.Equal(1, image.Alpha));
        }

        Assert.Equal(["Level 3"], Standing(game.Relaunch(), name));
        game.MoveTo(TestWorld.CentreOf(game.Named($"{name}/Target")));
        // The title counts the eight levels owned, although level 3 is the one picked.
        Assert.Contains(game.Assets.Upgrade(id).Title.ToUpperInvariant() + "(8)", game.Texts);
    }

    [Fact]
    public void ASiteLetsThePointerThroughUntilItsLevelAndAppearsWithItsTutorial()
    {
        using var game = Launch(Save.AtLevel(7).WithPreference("tutorialBridgeFinished", 0));
        var target = game.Named("Bridge/Target");
        // At level 7 the site must not catch the pointer, or it would block what lies beneath it.
        Assert.NotSame(target, game.World.Input.TargetAt(TestWorld.CentreOf(target)));

        // Level 8 makes the target reachable, but the site stays unseen until its tutorial starts.
        game.Core.unlockTrain(Save.TrainAt(8));
        EventsController.TriggerOnLateLevelUp(8);
        Assert.Same(target, game.World.Input.TargetAt(TestWorld.CentreOf(target)));
        Assert.Empty(Standing(game, "Bridge"));

        TutorialController.OnTutorialStart.Invoke(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_BRIDGE);
        Assert.Equal(["Site"], Standing(game, "Bridge"));
        Assert.Equal(["Site"], Standing(game.Relaunch(), "Bridge"));
    }

    [Fact]
    public void TheNoticeTellsANewLevelFromAnAffordableOneAndGoesOnceSeen()
    {
        using var game = Launch(Save.AtLevel(11).WithUpgrades(Tunnel, 1).WithGold(0));
        var tunnel = game.Assets.Upgrade(Tunnel);
        var blinker = game.Named("Tunnel/Blinker").Get<ImportantBlinker>()!;
        // Gives the blinker a little over a second to take up a change, then returns its picture's
        // name, or null when it is hidden.
        string? Notice()
        {
            game.Wait(1.1);
            return blinker.Object.IsActive ? blinker.blinkImage.Sprite!.Name : null;
        }

        Assert.Equal("ui/notice", Notice());
        // Seen and seen with money are kept apart: this silences the notice of a new level, yet
        // the coin still appears once the gold is there.
        tunnel.MarkUpgradeSeen();
        Assert.Null(Notice());
        // Exactly the price has to count as affordable.
        game.Gold = tunnel.AllUpgrades[1].GetPrice();
        Assert.Equal("icons/coin", Notice());
        tunnel.MarkUpgradeSeenWithMoney();
        Assert.Null(Notice());
    }

    [Fact]
    public void ASaveFromAnotherDeviceCanReachTheStationAndTheGoldenTrainWithoutTheirTutorials()
    {
        // Owned levels beside unfinished tutorials: the levels must be enough to open the station
        // and show the golden train.
        using var game = Launch(Save.AtLevel(20).WithUpgrades(Station, 1, 2).WithUpgrades(GoldenTrain, 1, 2)
            .WithPreference("tutorialGareFinished", 0).WithPreference("tutorialTrainFinished", 0));
        Assert.True(game.World.Preferences.HasKey("gare_otkluchena"));
        Assert.Equal(1, game.Named("Golden Train").Opacity);
    }

    /// <summary>The shape of the reference screen, the narrowest window, a wide one and the widest.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(180, 8192)]
    [InlineData(1280, 720)]
    [InlineData(8192, 180)]
    public void EveryLandmarksLabelStaysClearOfTheScreensEdges(int width, int height)
    {
        // In canvas units, as is TextSize; both are divided down to world units before they are
        // compared with the screen.
        const float Margin = 20;
        string[] ids = [Tunnel, Bridge, CoalingBuilding, Station];
        using var game = Launch(ids.Aggregate(Save.AtLevel(60), (save, id) => save.WithUpgrades(id, [.. Enumerable.Range(1, 8)])));
        game.Resize(width, height);
        var screen = game.Named("Landmarks").WorldRect;
        foreach (string name in new[] { "Tunnel", "Bridge", "Coaling Building", "Station Building" })
        {
            game.MoveTo(TestWorld.CentreOf(game.Named($"{name}/Target")));
            var title = game.Named($"{name}/Title").Get<Label>()!;
            Assert.EndsWith("(8)", title.Text);
            var (centre, half) = (title.Object.WorldRect.Centre, title.TextSize / 2 / Stage.CanvasUnitsPerWorldUnit);
            var room = new Vector2(Margin / Stage.CanvasUnitsPerWorldUnit);
            // Min works on each axis, so it returns screen.Min unchanged only if the text and its
            // margin stay inside on both. With screen.Min at (-3, -5) and a text corner at (-2,
            // -6) it gives (-3, -6), and the test fails. Max does the same for the opposite
            // corner.
            Assert.True(Vector2.Min(centre - half - room, screen.Min) == screen.Min && Vector2.Max(centre + half + room, screen.Max) == screen.Max,
                $"{title.Text} at {centre - half}..{centre + half} on {screen.Min}..{screen.Max}");
        }
    }

    static string[] Standing(TestGame game, string name) =>
    [
        .. game.Named($"Landmarks/{name}").Children
            .Where(child => child.IsActive && (child.Name == "Site" || child.Name.StartsWith("Level", StringComparison.Ordinal)))
            .Select(child => child.Name),
    ];
}
