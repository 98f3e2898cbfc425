/*
 * Tests the playing of rig animations on a small figure with a body and one arm, in a scene run
 * frame by frame. The tests start an animation, let game time pass, and read the arm's rotation,
 * its picture and the number of completion calls. A last test breaks the rig's text in several
 * ways and checks that parsing names the culprit.
 */
using System.Text;
using System.Text.Json;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Animation;

public sealed class RigPlayerTests : IDisposable
{
    /// <summary>
    /// Angle keys add to the bone's own angle of 10, so the wave ends at 10 + 80 = 90. The picture
    /// changes to the fist at 0.4 seconds, and the rest animation has no keys, which sends the arm
    /// back to its own pose.
    /// </summary>
    const string Waver = """
        {
          "bones": [{ "name": "body" }, { "name": "arm", "parent": "body", "x": 5, "angle": 10, "picture": "open" }],
          "animations": {
            "wave": { "duration": 1, "bones": { "arm": { "angle": [[0, 0], [1, 80, "InQuad"]], "picture": [[0.4, "fist"]] } } },
            "rest": { "duration": 1, "bones": {} }
          }
        }
        """;

    readonly TestWorld game = TestWorld.LaunchScene(root => root.Add(new RigPlayer(Parse(Waver), Blank)));
    int completions;

    RigPlayer Player => game.Find<RigPlayer>();

    SceneObject Arm => Player.Figure.Tree().Single(bone => bone.Name == "arm");

    string? Hand => Arm.GetAll<Image>().Single().Sprite?.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAnimationFollowsItsKeysAndTheNextFadesInFromItsLastPose()
    {
        // The second animation is started from the first one's callback, so the change happens
        // without a pause between them.
        Player.Play("wave", () => Player.Play("rest", () => completions++));
        game.Wait(0.5);
        // Halfway, the quadratic easing has covered 0.5 x 0.5 = 0.25 of the way: 10 + 0.25 x 80 =
        // 30.
        Assert.Equal(30, Arm.Rotation, tolerance: 0.1);
        Assert.Equal("fist", Hand);

        game.WaitUntil(() => Player.Playing == "rest");
        Assert.Equal(90, Arm.Rotation, tolerance: 0.1);
        game.Step(4);
        // Four frames into the fade the arm must be between the old pose of 90 and the new one of
        // 10, not at either.
        Assert.InRange(Arm.Rotation, 20, 80);

        game.Wait(3);
        Assert.Equal((10, "open", 1), (Arm.Rotation, Hand, completions));
    }

    [Fact]
    public void ALoopGoesOnAndWhatItReplacedNeverCallsBack()
    {
        Player.Play("rest", () => completions++);
        Player.Loop("wave");
        // Two and a half turns of a one-second loop end halfway through the wave, where the angle
        // is 30 again.
        game.Wait(2.5);
        Assert.Equal(30, Arm.Rotation, tolerance: 0.1);
        Assert.Equal(("wave", 0), (Player.Playing, completions));
    }

    [Fact]
    public void AHiddenFigureStillCompletes()
    {
        // Completion must not depend on the figure being active, or whatever waits for the
        // callback would hang.
        Player.Figure.SetActive(false);
        Player.Play("wave", () => completions++);
        game.Wait(1.1);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Each row spoils one fragment: an unknown parent, an unknown bone in an animation, two keys
    /// at time 1, a key without a value, and a misspelt property.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"leg\"", "leg")]
    [InlineData("{ \"arm\":", "{ \"leg\":", "leg")]
    [InlineData("[0, 0]", "[1, 0]", "out of order")]
    [InlineData("[0, 0]", "[0]", "wave.bones.arm.angle[0]")]
    [InlineData("\"angle\": [", "\"angel\": [", "angel")]
    public void ABrokenRigIsRefusedWithItsPlace(string sound, string broken, string place) =>
        Assert.Contains(place, Assert.Throws<JsonException>(() => Parse(Waver.Replace(sound, broken))).Message);

    static Rig Parse(string json) => Rig.Parse(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// One pixel is enough, since the tests tell pictures apart by the sprite's name alone.
    /// </summary>
    static Sprite Blank(string name) => new(name, Vector2.One, () =>
    {
        using var pixel = new SKBitmap(1, 1);
        return pixel.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    });
}
