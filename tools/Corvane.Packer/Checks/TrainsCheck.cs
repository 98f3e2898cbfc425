/*
 * Tests each train by itself in CheckKind, then the order of the list as a whole. The merge chain
 * is whatever stands before the first gift or special train, and the place in that chain dictates
 * both a train's power and the train that it merges into.
 */
namespace Corvane.Packer.Checks;

/// <summary>The train list: one merge chain of rising levels, then the gift box and the special train.</summary>
public sealed class TrainsCheck : IContentCheck
{
    const int Levels = 60;

    static readonly string[] InfoFields =
        ["infoModel", "infoLinkWiki", "infoInService", "infoLength", "infoTopSpeed", "infoWeight", "infoEngineType", "infoPowerOutput"];

    static readonly string[] Views = ["slot", "symbol", "merge", "store", "locked", "big", "big_merge", "locomotive", "car"];

    public void Check(ContentReview review)
    {
        var table = review.Table("trains");
        var trains = table.Items;
        ContentNode.RequireDistinct(trains.Select(train => train["trainId"]));
        foreach (var train in trains)
            CheckKind(review, train);

        // The chain stops at the first flagged train, so a gift box at index 10 leaves a chain of
        // 10 and fails the count below.
        var chain = trains.TakeWhile(train => !train["isGift"].Flag && !train["isSpecial"].Flag).ToList();
        table.Require(chain.Count == Levels, $"the list begins with {Levels} levels, not {chain.Count}");
        table.Require(trains.Count(train => train["isGift"].Flag) == 1, "there is one gift box");
        table.Require(trains.Count(train => train["isSpecial"].Flag) == 1, "there is one special train");
        foreach (var (index, train) in chain.Index())
        {
            train["power"].Require(train["power"].Integer == index + 1, $"the train at this place has the power {index + 1}");
            // Past the end of the chain this is null, so the last level must have a null nextTrain
            // and not point at the gift box or the special train.
            string? expected = chain.ElementAtOrDefault(index + 1)?["trainId"].Text;
            var next = train["nextTrain"];
            next.Require((next.IsNull ? null : next.Text) == expected, $"a merge gives the next level: {expected ?? "null"}");
        }
    }

    static void CheckKind(ContentReview review, ContentNode train)
    {
        // The pictures' names are built from the train's id, so a new id needs a picture for each
        // view.
        foreach (string view in Views)
            review.RequirePicture(train, $"trains/{train["trainId"].Text}/{view}");
        train["speedModifier"].Require(train["speedModifier"].Number > 0, "a train must move");
        foreach (string field in InfoFields)
            train[field].Require(train[field].Text != "", "the train's card shows this text");
        train["infoLinkWiki"].Require(train["infoLinkWiki"].Text.StartsWith("https://", StringComparison.Ordinal), "a link is an https address");
    }
}
