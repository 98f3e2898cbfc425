using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Signals;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Railway;

/// <summary>A gift on the rails, with all four of its faces. A click on it sends the train to its loop.</summary>
static class GiftTemplate
{
    /// <summary>Over the parked trains, which its cloud may reach.</summary>
    const int Order = 50;

    /// <summary>At full size a gift in a fork would seem to lie on all of its tracks.</summary>
    const float FaceScale = 0.8f;

    static readonly Vector2 Contact = new(30);
    static readonly Vector2 ClickArea = new(110);

    public static Template For(GameAssets assets) => new("Gift", gift =>
    {
        var look = gift.InLayer(Layers.Board, Order).AddChild("Look", size: ClickArea).InCanvasUnits();
        var faces = look.AddChild("Faces");
        faces.SetScale(FaceScale);
        var boom = look.AddPicture("gifts/boom");
        var bonus = look.AddChild("Bonus");
        var cloud = bonus.AddChild("Cloud");
        var amount = bonus.AddLabel("", LabelStyle.Number.Sized(44), default, new Vector2(204, 70));
        gift.Add(new GiftController
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            collider2d = look.AddChild("Contact", size: Contact).Add(new TriggerArea()),
            uiCollider2d = look.OnClick(() => SinglePathSwitcher.PressRouteButton(gift.Get<GiftController>()!.GiftData.combinedPathID)),
            coinReward = AddFace(faces, "coins"),
            trainReward = AddFace(faces, "train"),
            bigCoinReward = AddFace(faces, "vault"),
            rotundoReward = AddFace(faces, "promo"),
            boomImage = boom,
            cloudImage = cloud.AddPicture("gifts/cloud"),
            cloudContainer = cloud,
            bonusCanvas = bonus,
            bonusCanvasRT = amount.Object,
            bonusScoreText = amount,
        });
    });

    static MiniGiftContainer AddFace(SceneObject faces, string name)
    {
        var face = faces.AddChild(name).Hidden();
        return face.Add(new MiniGiftContainer
        {
            selectedSprite = face.AddPicture($"gifts/{name}_selected").Hidden(),
            giftSprite = face.AddPicture($"gifts/{name}"),
        });
    }
}
