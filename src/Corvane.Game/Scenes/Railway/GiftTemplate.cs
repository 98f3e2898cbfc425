using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Signals;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Railway;

/// <summary>A gift on the rails, with all four of its faces. A click on it sends the train to its loop.</summary>
static class GiftTemplate
{
    /// <summary>Over the parked trains, which its cloud may reach.</summary>
    const int Order = 50;

    static readonly Vector2 Contact = new(30);
    static readonly Vector2 ClickArea = new(120);

    public static Template For(GameAssets assets) => new("Gift", gift =>
    {
        var look = gift.InLayer(Layers.Board, Order).AddChild("Look", size: ClickArea).InCanvasUnits();
        MiniGiftContainer[] faces = [AddFace(look, "coins"), AddFace(look, "train"), AddFace(look, "vault"), AddFace(look, "promo")];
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
            coinReward = faces[0],
            trainReward = faces[1],
            bigCoinReward = faces[2],
            rotundoReward = faces[3],
            boomImage = boom,
            cloudImage = cloud.AddPicture("gifts/cloud"),
            cloudContainer = cloud,
            bonusCanvas = bonus,
            bonusCanvasRT = amount.Object,
            bonusScoreText = amount,
        });
    });

    static MiniGiftContainer AddFace(SceneObject look, string name)
    {
        var face = look.AddChild(name).Hidden();
        return face.Add(new MiniGiftContainer
        {
            selectedSprite = face.AddPicture($"gifts/{name}_selected").Hidden(),
            giftSprite = face.AddPicture($"gifts/{name}"),
        });
    }
}
