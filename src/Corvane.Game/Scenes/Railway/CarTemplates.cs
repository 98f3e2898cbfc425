/*
 * Defines templates for the moving train: a bare holder that carries the movement and contact
 * components, and locomotive and tram views that carry the picture. The views draw inside a body
 * scaled to canvas units and turned so that ahead is to the right, which lets pictures and effects
 * share one set of coordinates. Locomotives also get smoke and gold effects, which are handed to
 * their MoveTrainController.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Trains;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Railway;

/// <summary>The holders of the running train, and the views that they carry.</summary>
static class CarTemplates
{
    /// <summary>In world units, and narrower than a car, so that a gift on a branch is not taken from the line beside it.</summary>
    static readonly Vector2 Contact = new(0.2f, 0.9f);

    /// <summary>
    /// In the body's space, where ahead is to the right, so the smoke starts 36 canvas units in
    /// front of the centre.
    /// </summary>
    static readonly Vector2 Chimney = new(36, 0);

    public static Template Holder(TrainStats trainStats) => new("Car", holder =>
    {
        holder.InLayer(Layers.Trains).Size = Contact;
        holder.Add(new TriggerBody());
        // The inner Add runs first, so the EvenMovingObject is already on the holder when the
        // container that refers to it is added.
        holder.Add(new MoveTrainContainer { EvenMovingObject = holder.Add(new EvenMovingObject { trainStats = trainStats }) });
    });

    public static Template Locomotive(TrainData kind, TrainStats trainStats) => new($"Locomotive {kind.TrainID}", view =>
    {
        var body = AddBody(view);
        // One effect is made for the plain colours and one more for each theme in the table, so
        // two themes give three smoke effects at the same chimney. The theme's key is what ties an
        // effect to its skin.
        var smoke = GameContent.Table<SmokeTable>("smoke");
        view.Add(new MoveTrainController
        {
            trainStats = trainStats,
            spriteRenderer = body.AddPicture(kind.LocomotiveFromAbove),
            puffParticleSystem = AddSmoke(body, smoke.plain),
            skinToParticlesList = [.. smoke.themes.Select(theme => new SkinToParticleSystem(theme.Key, AddSmoke(body, theme.Value)))],
            goldParticleSystem = AddGold(body),
        });
    });

    /// <summary>
    /// No smoke, theme or gold effect is set here, so code in MoveTrainController that uses them
    /// has to allow for trams.
    /// </summary>
    public static Template Tram(TrainData kind, TrainStats trainStats) => new($"Tram {kind.TrainID}", view =>
        view.Add(new MoveTrainController { trainStats = trainStats, spriteRenderer = AddBody(view).AddPicture(kind.TramFromAbove) }));

    /// <summary>A space in canvas units in which the way ahead is to the right, as in the pictures.</summary>
    static SceneObject AddBody(SceneObject view)
    {
        var body = view.AddChild("Body").InCanvasUnits();
        // Cancels the heading's offset, so that pictures drawn facing right point along the way
        // the view travels.
        body.Rotation = -Heading.Offset;
        return body;
    }

    /// <summary>
    /// A puff grows to full size while its opacity falls to 0, so it fades out at its largest
    /// instead of popping away.
    /// </summary>
    static ParticleEffect AddSmoke(SceneObject body, Colour[] colours) => body.AddChild("Smoke", Chimney).Add(new ParticleEffect
    {
        Settings = new ParticleSettings
        {
            Sprites = [GameContent.Sprite("fx/smoke")],
            Colours = colours,
            Rate = 16,
            Lifetime = (0.55f, 0.8f),
            Size = (58, 76),
            Speed = (10, 40),
            Drift = new Vector2(34, 46),
            Rotation = (0, 360),
            Spin = (-70, 70),
            Growth = new Curve((0, 0.3f), (0.3f, 0.75f), (1, 1)),
            Opacity = new Curve((0, 0.9f), (0.3f, 0.65f), (1, 0)),
            LeftBehind = true,
        },
    });

    static ParticleEffect AddGold(SceneObject body) => body.AddChild("Gold").Add(new ParticleEffect
    {
        Settings = new ParticleSettings
        {
            Sprites = [GameContent.Sprite("fx/coin")],
            Lifetime = (0.4f, 0.65f),
            Size = (22, 32),
            Speed = (120, 260),
            Drag = 3,
            Spin = (-240, 240),
            Growth = new Curve((0, 0.5f), (0.3f, 1), (1, 0.6f)),
            LeftBehind = true,
        },
    });

    /// <summary><c>data/smoke.json</c>: the colours of the puffs, by theme id.</summary>
    sealed record SmokeTable(Colour[] plain, Dictionary<string, Colour[]> themes);
}
