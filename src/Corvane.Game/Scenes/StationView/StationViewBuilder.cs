using Corvane.Engine.Graphics;
using Corvane.Game.Meta.StationView;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Scenes.StationView;

/// <summary>The large station that stands in the lower loop until the slots need the room.</summary>
static class StationViewBuilder
{
    const string LookPrefix = "GARE_";

    static readonly Vector2 Forecourt = new(0, -405);

    /// <summary>Seen from the forecourt; the looks pop up from here, and what follows is seen from it.</summary>
    static readonly Vector2 Doorstep = new(0, 35);
    static readonly Vector2 Building = new(0, 171);
    static readonly Vector2 Snow = new(0, 226);
    static readonly Vector2 Dial = new(0, 208);

    public static void Build(SceneObject scene, GameAssets assets)
    {
        // Hidden once the slots need its room; its looks pop up from nothing.
        var canvas = scene.AddCanvas("Station View", Layers.TrackObjects, order: -2, DrawnAhead.Growing());
        var forecourt = canvas.AddPicture("station/forecourt", Forecourt).Named("Forecourt");
        var site = forecourt.Object.AddChild("Looks", Doorstep);
        var skins = assets.TrainStats.Skins;
        var station = site.Add(new GareContainer
        {
            skins = skins,
            gareTypeToContainers = [.. Enum.GetValues<GareType>().Select(type => new GareTypeToContainer(type, AddLook(site, type, skins)))],
        });
        site.AddChild("Large Station", new Vector2(0, 120), new Vector2(580, 380)).OnClick(station.ToggleGare);
        canvas.Add(new GareArtContainer { storage = assets.Storage, gareImage = forecourt });
    }

    static StationViewController AddLook(SceneObject site, GareType type, Skins skins)
    {
        string picture = "station/" + type.ToString()[LookPrefix.Length..].ToLowerInvariant();
        var look = site.AddChild(type.ToString()).Hidden();
        look.SetScale(0);
        look.AddPicture(picture, Building);
        var snow = look.AddPicture(picture + "_snow", Snow).Named("Snow").Hidden();
        snow.Alpha = 0;

        SceneObject Hand(string name) => look.AddPicture($"station/hand_{name}", Dial).Object;
        look.Add(new ClockAnimator { hours = Hand("hours"), minutes = Hand("minutes"), seconds = Hand("seconds"), analog = true });
        return look.Add(new StationViewController { skins = skins, gareCanvasGroup = look, gareRectTransform = look, snowImages = [snow] });
    }
}
