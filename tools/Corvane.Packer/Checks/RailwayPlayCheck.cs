/*
 * Tests the parts of the railway table that refer to its loops and segments, and the smoke table's
 * link to the themes. CheckRoutes takes the two loop orders and the switches between loops,
 * CheckPlaces the places and each loop's gift spot, while Check itself compares the smoke's theme
 * names with the skin ids. Id and Numbers turn nodes into the integers that are compared.
 */
namespace Corvane.Packer.Checks;

/// <summary>What the game hangs on the railway's track: the routes, the places of actions and gifts, and the smoke.</summary>
public sealed class RailwayPlayCheck : IContentCheck
{
    const int Routes = 4;

    public void Check(ContentReview review)
    {
        var railway = review.Table("railway");
        CheckRoutes(railway);
        CheckPlaces(railway, review);

        var themes = review.Table("themes")["skins"].Items.Select(skin => skin["skinID"].Text).ToList();
        foreach (var (theme, colours) in review.Table("smoke")["themes"].Members)
            colours.Require(themes.Contains(theme) && colours.Items.Count > 0, "smoke belongs to a theme and has a colour");
    }

    static int Id(ContentNode row) => row["id"].Integer;

    static int[] Numbers(ContentNode list) => [.. list.Items.Select(item => item.Integer)];

    static void CheckRoutes(ContentNode railway)
    {
        int[] ids = [.. railway["loops"].Items.Select(Id)];
        foreach (var order in (ContentNode[])[railway["routeOrder"], railway["lapRecognitionOrder"]])
            order.Require(Numbers(order).Length == Routes && Numbers(order).All(ids.Contains), $"this lists {Routes} loops");
        foreach (var loop in railway["loops"].Items)
        {
            foreach (var other in loop["switchesTo"].Items)
                other.Require(other.Integer != Id(loop) && ids.Contains(other.Integer), "this must be another loop");
        }
    }

    static void CheckPlaces(ContentNode railway, ContentReview review)
    {
        var places = railway["places"].Items;
        var segments = railway["segments"].Items;
        ContentNode.RequireDistinct(places.Select(place => place["id"]));
        foreach (var place in places)
        {
            place["segment"].Require(segments.Any(segment => segment["id"].Text == place["segment"].Text), "there is no such segment");
            // Both ends are excluded: 0.5 passes, while 0 and 1 fail.
            place["along"].Require(place["along"].Number is > 0 and < 1, "this is a share of the segment");
            if (place["type"].Text == "UPGRADE_POINT")
            {
                bool known = review.Table("upgrades").Items.Any(upgrade => upgrade["mainUpgradeID"].Text == place["upgrade"].Text);
                place["upgrade"].Require(known, "there is no such upgrade");
            }
        }
        foreach (var loop in railway["loops"].Items)
        {
            int[] ring = Numbers(loop["junctions"]);
            // Pairs each junction with the next and the last with the first: the ring 1, 2, 3
            // gives {1, 2}, {2, 3} and {3, 1}. Sets ignore direction, so a segment written as 2, 1
            // still matches.
            var stretches = ring.Zip([.. ring.Skip(1), .. ring.Take(1)], (from, to) => new HashSet<int> { from, to }).ToList();
            var onLoop = segments.Where(segment => stretches.Exists(ends => ends.SetEquals(Numbers(segment["between"]))));
            // The type is tested first, so the loop is read only from places that are gifts.
            var spots = places.Where(place => place["type"].Text == "GIFT" && place["loop"].Integer == Id(loop));
            bool hasSpot = spots.Any(spot => onLoop.Any(segment => segment["id"].Text == spot["segment"].Text));
            loop.Require(hasSpot, "it needs a gift spot on its track");
        }
    }
}
