using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Testing;

// The player's hands and eyes. Positions are in world units, and every action runs the frame that delivers it.
public partial class TestWorld
{
    const int DragFrames = 8;

    /// <summary>The middle of the element's rectangle.</summary>
    public static Vector2 CentreOf(ISceneElement element) => ObjectOf(element).WorldRect.Centre;

    /// <summary>The first object with this name, a shown one before a hidden one. "Shop/Close" is a "Close" anywhere under a "Shop".</summary>
    public SceneObject Named(string path) =>
        path.Split('/')
            .Aggregate<string, IEnumerable<SceneObject>>([World.Scenes.Root], (found, name) =>
                found.SelectMany(parent => parent.Tree().Skip(1)).Where(member => member.Name == name))
            .OrderByDescending(member => member.IsActiveInScene)
            .FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no object \"{path}\"");

    /// <summary>The text of every label that is active in the scene, in tree order.</summary>
    public IReadOnlyList<string> Texts =>
    [
        .. World.Scenes.Root.GetAll<Label>()
            .Where(label => label is { Enabled: true, Object.IsActiveInScene: true, Text.Length: > 0 })
            .Select(label => label.Text),
    ];

    public void MoveTo(Vector2 position) => Feed(input => input.MovePointer(PixelOf(position)));

    public void Press(Vector2 position) => Feed(input => input.PressPointer(PixelOf(position)));

    public void Press(ISceneElement target) => Press(CentreOf(target));

    /// <summary>Lets go wherever the pointer is.</summary>
    public void Release() => Feed(input => input.ReleasePointer(input.Pointer.ScreenPosition));

    /// <summary>Whatever is in front at that place gets the click.</summary>
    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Click(ISceneElement target) => Click(CentreOf(target));

    /// <summary>Moves the pointer there over several frames, without pressing or letting go.</summary>
    public void GlideTo(Vector2 position)
    {
        var from = World.Input.Pointer.WorldPosition;
        for (int frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, position, frame / (float)DragFrames));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        GlideTo(to);
        Release();
    }

    public void Drag(ISceneElement from, ISceneElement to) => Drag(CentreOf(from), CentreOf(to));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(ISceneElement over, float notches)
    {
        MoveTo(CentreOf(over));
        Feed(input => input.TurnWheel(notches));
    }

    public void PressKey(Key key) => Feed(input => input.PressKey(key));

    public void PressBack() => PressKey(Key.Back);

    public void Resize(int width, int height) => Drive(world => world.Stage.Resize(width, height));

    /// <summary>Draws the current frame to a PNG file on the real disk.</summary>
    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Drive(world => File.WriteAllBytes(path, world.Stage.DrawToPng()));
    }

    /// <summary>
    /// Draws, offscreen, all that is due to be drawn ahead, a frame's share at a time as a window would before its frames, and tells
    /// how many shares there were.
    /// </summary>
    /// <param name="afterEach">Called after each share, before the pictures that it decoded can be let go of again.</param>
    public int DrawAhead(Action? afterEach = null)
    {
        int shares = 0;
        using var surface = SKSurface.Create(new SKImageInfo((int)World.Stage.ScreenSize.X, (int)World.Stage.ScreenSize.Y));
        while (true)
        {
            Drive(world => shares += world.Stage.DrawRehearsal(surface.Canvas) ? 1 : 0);
            afterEach?.Invoke();
            if (!World.Stage.IsRehearsing)
                break;
            Step();
        }
        return shares;
    }

    static SceneObject ObjectOf(ISceneElement element) => element as SceneObject ?? ((Component)element).Object;

    Vector2 PixelOf(Vector2 position) => World.Stage.WorldToScreen(position);

    void Feed(Action<InputState> report)
    {
        report(World.Input);
        Step();
    }
}
