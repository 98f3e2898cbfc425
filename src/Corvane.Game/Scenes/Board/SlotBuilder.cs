/*
 * Assembles one parking slot as a tree of pictures and wires them into a TrainSlot. The holder
 * carries the sidings and three groups, Behind, Container and Front, whose orders within the
 * board's layer put glows under the train and effects over it. Most pictures start hidden or at
 * zero scale, ready for the slot's components to show. The helpers below each add one piece, and
 * BoardBuilder calls Add for every place in its rows, then undoes the row's stretch on the result.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Railway.Board;
using Corvane.Game.Railway.Combos;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Board;

/// <summary>One parking slot, with every picture that it may come to show.</summary>
static class SlotBuilder
{
    // Within the board's layer, so that no slot's siding or glow covers its neighbour's train.
    public const int LightningOrder = 3;
    /// <summary>
    /// The four orders run glow 1, train 2, lightning 3, effects 4. The lightning's order is public
    /// because BoardBuilder draws it on one object for the whole board, between the trains and the
    /// effects of all slots.
    /// </summary>
    const int GlowOrder = 1;
    const int TrainOrder = 2;
    const int EffectOrder = 4;

    /// <summary>
    /// Must match the numbered sprites: 7 asks for fx/create_0 up to fx/create_6.
    /// </summary>
    const int CrateSteps = 7;

    /// <summary>
    /// BoardBuilder also sizes its rows from this, as the width times the slots in a full row.
    /// </summary>
    public static readonly Vector2 Size = new(SlotRows.SlotWidth, 177);

    static readonly Vector2 Home = TrainSlot.UITrainInitPos;
    /// <summary>
    /// Shared by the train, the symbol and the merge silhouette, so that they cover one another
    /// exactly.
    /// </summary>
    static readonly Vector2 TrainSize = new(208, 140);

    public static TrainSlot Add(SceneObject row, SceneObject dragLayer, GameAssets assets)
    {
        var holder = row.AddChild("Slot", default, Size);
        // Two sidings in the same place: the visible one, and a hidden overlay on top of it that
        // the slot receives as shadowImageOverlay.
        var (siding, nextSiding) = (AddSiding(holder), AddSiding(holder).Hidden());
        var behind = holder.AddChild("Behind", Home).InLayer(Layers.Board, GlowOrder);
        // Unlike Behind and Front, this group stays at the holder's origin, so its pictures are
        // placed at Home themselves, while those in the other two groups count from Home already.
        var container = holder.AddChild("Container").InLayer(Layers.Board, TrainOrder);
        var front = holder.AddChild("Front", Home).InLayer(Layers.Board, EffectOrder);

        var symbol = container.AddFrame("Symbol", Home, TrainSize).Hidden();
        symbol.Object.Add(new SymbolImage());
        var train = container.AddFrame("Train", Home, TrainSize).Hidden();
        var mover = train.Object.Add(new TrainMover { renderCanvasRT = dragLayer, trainContainerRT = container });
        var light = behind.AddPicture("fx/sunburst", default, new Vector2(400)).Tinted(Colours.Gold);
        var glow = behind.AddPicture("fx/glow", default, new Vector2(470, 380)).Hidden();
        var flash = behind.AddPicture("fx/glow", default, new Vector2(440)).Tinted(Colours.Cream).Hidden();
        var ring = behind.AddPicture("fx/merge_ring", default, new Vector2(300)).Hidden();
        // The light is not hidden, only shrunk to nothing, so scaling it up is enough to show it.
        // The ring is hidden as well and needs both.
        light.Object.Scale = ring.Object.Scale = Vector2.Zero;

        // The mover and the slot refer to each other. The mover has to exist first, as the slot
        // takes it in its initializer; its own slot is then set here, and the assignment also
        // yields the value to return.
        return mover.slot = holder.Add(new TrainSlot
        {
            skins = assets.TrainStats.Skins,
            shadowImage = siding,
            shadowImageOverlay = nextSiding,
            TrainImage = train,
            SymbolImage = symbol,
            TrainMover = mover,
            levelTexts = [AddBadge(train.Object), AddBadge(symbol.Object)],
            targetArea = holder.AddChild("Target", Home, Size),
            giftLightArea = behind.Add(new GiftLightArea { giftImage = light }),
            GlowImage = glow,
            mergeOverlayCircleGlowImage = flash,
            mergeOverlayImage = ring,
            mergeTrainImage = front.AddFrame("Silhouette", default, TrainSize).Hidden(),
            mergeSparks = AddSparks(front),
            createAnimation = AddCrate(front),
            LightningObject = train.Object,
            EnergyBallImage = front.AddPicture("fx/energy_ball", default, new Vector2(76)).Hidden(),
            comboCloudAnimation = AddCloud(front),
        });
    }

    static Image AddSiding(SceneObject holder) => holder.AddFrame("Siding", Home - new Vector2(0, 52), new Vector2(208, 76));

    /// <summary>
    /// A child of the picture that it labels, in its lower left corner, so the train and the symbol
    /// each carry their own level number and levelTexts holds both.
    /// </summary>
    static Label AddBadge(SceneObject picture) => picture.AddPicture("ui/badge", new Vector2(-84, -60), new Vector2(52)).Object
        .AddLabel("1", LabelStyle.Heading.Sized(28).In(Colour.White), new Vector2(0, 1), new Vector2(40));

    static CreateAnimation AddCrate(SceneObject front)
    {
        var image = front.AddPicture("fx/create_0").Hidden();
        return image.Object.Add(new CreateAnimation
        {
            image = image,
            steps = [.. Enumerable.Range(0, CrateSteps).Select(step => new CreateAnimationStep(GameContent.Sprite($"fx/create_{step}")))],
        });
    }

    static ComboCloudAnimation AddCloud(SceneObject front)
    {
        var cloud = front.AddPicture("ui/cloud").Hidden();
        var text = cloud.Object.AddLabel("2", LabelStyle.Number.Sized(40), new Vector2(0, -6), new Vector2(180, 60));
        // Lifted out of the board's layer, one order above the energy ball that BoardBuilder puts
        // in the drag layer at order 1.
        cloud.Object.InLayer(Layers.Drag, order: 2);
        return front.Add(new ComboCloudAnimation { cloudImage = cloud, cloudText = text });
    }

    /// <summary>
    /// The growth curve shrinks each spark to 0.4 of its size over its life, so one that starts at
    /// 50 ends at 20.
    /// </summary>
    static ParticleEffect AddSparks(SceneObject front) => front.AddChild("Sparks").Add(new ParticleEffect
    {
        Settings = new ParticleSettings
        {
            Sprites = [GameContent.Sprite("fx/star"), GameContent.Sprite("fx/spark")],
            Burst = (14, 16),
            Area = new Vector2(110, 50),
            Speed = new Spread(900, 1400),
            Drag = 6.5f,
            Gravity = new Vector2(0, -380),
            Lifetime = new Spread(0.4f, 0.65f),
            Size = new Spread(28, 50),
            Spin = new Spread(-260, 260),
            Growth = new Curve((0, 1), (1, 0.4f)),
        },
    });
}
