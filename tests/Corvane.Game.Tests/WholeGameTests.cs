/*
 * Plays long stretches of the game with a simulated player and checks the level reached, the popup
 * and that no text spilt. A separate test compares the text keys in the game's source with the
 * loaded localisation. The two long games run at 30 frames a second of game time.
 */
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Corvane.Game.Tests;

/// <summary>Long games, by pointer alone. The harness fails them on any exception that the game swallows.</summary>
public sealed class WholeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void ANewPlayerReachesLevelTwenty()
    {
        using var game = Launch(Save.NewGame);
        var (player, began) = (new SteadyPlayer(game), game.Clock.UtcNow);
        game.FrameSeconds = 1 / 30.0;

        foreach (int level in (int[])[5, 10, 15, 20])
        {
            player.PlayUntil(() => game.Level >= level, hours: 12);
            output.WriteLine($"Level {level} after {game.Clock.UtcNow - began:hh\\:mm}");
        }

        // The relaunch makes the level come from what was saved, not from memory. It must be
        // exactly 20, although the loop would also stop above that.
        Assert.Equal(20, game.Relaunch().Level);
        Assert.Empty(player.SpiltTexts);
    }

    [Fact]
    public void AStagedPlayerPassesLevelSixtyAndGetsTheLastTrainCard()
    {
        using var game = Launch(Save.Staged(59));
        var player = new SteadyPlayer(game);
        game.FrameSeconds = 1 / 30.0;

        player.PlayUntil(() => game.OpenPopup == "LastTrain", hours: 2);

        Assert.Equal(60, game.Level);
        Assert.Empty(player.SpiltTexts);
    }

    [Fact]
    public void EveryTextKeyInTheCodeHasAText()
    {
        using var game = Launch();

        // The second group catches the other branch of a conditional: LocString(on ? "Yes" : "No")
        // gives both Yes and No. A parenthesis or quote before the first key prevents a match.
        var keys = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "Corvane.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), """LocString\([^()"]*"(\w+)"(?: : "(\w+)")?"""))
            .SelectMany(call => call.Groups.Values.Skip(1).Where(key => key.Success).Select(key => key.Value));

        Assert.All(keys, key => Assert.True(game.World.Localisation.HasTerm(key), key));
    }
}
