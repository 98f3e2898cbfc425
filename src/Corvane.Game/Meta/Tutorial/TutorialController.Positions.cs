using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Meta.Tutorial;

// Where the pointers go, in canvas units. The tables hold the hand's middle; the circle lies under its fingertip.
public sealed partial class TutorialController
{
    const float circleOffsetX = 20.5f;
    const float circleOffsetY = 103;

    static readonly Vector2 Fingertip = new(-circleOffsetX, circleOffsetY);
    static readonly Vector2 BoardToHand = new(47, -160);
    static readonly Vector2 HandAtStation = new(-388, 1);

    static readonly Vector2[] HandsAtTwoSlots = [new(-84.5f, 324), new(140.5f, 324)];
    static readonly Vector2[] HandsAtThreeSlots = [new(-200, 324), new(18.5f, 324), new(244.5f, 324)];
    static readonly Vector2[] HandsAtMoreSlots = [new(-198.5f, 405), new(16.5f, 405), new(242.5f, 405), new(-101.5f, 228), new(124.5f, 228)];

    /// <summary>From a slot's position as the board gives it.</summary>
    public static Vector2 ConvertToLocalPos(Vector2 pos, TutorialElementType type) =>
        pos + BoardToHand + (type == TutorialElementType.TUTORIAL_ELEMENT_CIRCLE ? Fingertip : default);

    /// <param name="slotIx">A slot's number or a <see cref="Target"/>.</param>
    public Vector2 HandSlotPosition(int slotIx, int totalSlotIxs, bool returnOnly) =>
        Place(handImageRT, HandPosition(slotIx, totalSlotIxs) ?? default, returnOnly);

    /// <inheritdoc cref="HandSlotPosition"/>
    public Vector2 CircleSlotPosition(int slotIx, int totalSlotIxs, bool returnOnly) =>
        Place(circleImageRT, HandPosition(slotIx, totalSlotIxs) + Fingertip * HandFacing(slotIx) ?? default, returnOnly);

    /// <summary>The hand is mirrored at the tunnel's bar, where it would else reach over the edge of the screen.</summary>
    static Vector2 HandFacing(int slotIx) => new(slotIx == Target.TunnelBonus ? -1 : 1, 1);

    static Vector2 Place(SceneObject pointer, Vector2 position, bool returnOnly)
    {
        if (!returnOnly)
            pointer.AnchoredPosition = position;
        return position;
    }

    static Vector2? HandPosition(int slotIx, int totalSlotIxs) => slotIx switch
    {
        Target.SmartBuy => new(-4.5f, -684),
        Target.Tunnel => new(325.5f, 640),
        Target.GoldenTrain => new(-452.5f, 510),
        Target.Bridge => new(28.5f, -819),
        Target.CoalingBuilding => new(429.5f, 130),
        Target.StationBuilding => new(-452.5f, 14),
        Target.TunnelBonus => new(443, 534),
        Target.FreePart => new(165, -555),
        Target.Booster => new(400, -300),
        Target.SpeedButton => new(RewardUIButton.Instance.Object.LocalPosition.X + 75, -820),
        _ => HandAtSlot(slotIx, totalSlotIxs),
    };

    static Vector2? HandAtSlot(int slotIx, int totalSlotIxs)
    {
        var layout = totalSlotIxs switch
        {
            2 => HandsAtTwoSlots,
            3 => HandsAtThreeSlots,
            _ => HandsAtMoreSlots,
        };
        return slotIx >= 0 && slotIx < layout.Length ? layout[slotIx] : null;
    }
}
