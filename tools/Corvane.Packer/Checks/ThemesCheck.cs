/*
 * Walks the skins once for their pictures, colours, name text and unlock rule, after testing that
 * ids are distinct and that the first skin is open at level 1. CheckRule picks the fields to read
 * by the rule's type, and CheckDate tests each end of a date range by itself.
 */
using System.Text.RegularExpressions;

namespace Corvane.Packer.Checks;

/// <summary>The map themes: one is open from the start, and every season comes round in every year.</summary>
public sealed class ThemesCheck : IContentCheck
{
    const int CommonYear = 2001;

    /// <summary>As a month, 0 means whichever month it is, so its days must exist in the shortest.</summary>
    const int AnyMonth = 0;

    const int February = 2;

    public void Check(ContentReview review)
    {
        var table = review.Table("themes")["skins"];
        var themes = table.Items;
        ContentNode.RequireDistinct(themes.Select(theme => theme["skinID"]));
        // With an empty list this is null, so the failure is put on the list itself and no level
        // is read.
        var firstRule = themes.FirstOrDefault()?["unlockRule"];
        (firstRule ?? table).Require(firstRule?["type"].Text == "level" && firstRule["requiredLevel"].Integer == 1,
            "the first theme unlocks at level 1");
        foreach (var theme in themes)
        {
            foreach (string picture in new[] { "gradientSprite", "backgroundSprite", "slotSprite" })
                review.RequirePicture(theme[picture]);
            // Three or four pairs of hex digits pass, so "#a0b1c2" and "#a0b1c2ff" do and "#abc"
            // does not.
            foreach (var colour in new[] { theme["topColor"], theme["bottomColor"] })
                colour.Require(Regex.IsMatch(colour.Text, "^#([0-9a-fA-F]{2}){3,4}$"), "a colour is \"#rrggbb\"");
            review.RequireText(theme["skinID"]);
            CheckRule(theme["unlockRule"]);
        }
    }

    static void CheckRule(ContentNode rule)
    {
        if (rule["type"].Text == "level")
        {
            rule["requiredLevel"].Require(rule["requiredLevel"].Integer >= 1, "levels count from 1");
        }
        else if (rule["type"].Require(rule["type"].Text == "date", "a rule is by \"level\" or by \"date\""))
        {
            CheckDate(rule["lowDay"], rule["lowMonth"]);
            CheckDate(rule["highDay"], rule["highMonth"]);
        }
    }

    static void CheckDate(ContentNode day, ContentNode month)
    {
        // Going on with a month such as 13 would make DaysInMonth throw.
        if (!month.Require(month.Integer is >= AnyMonth and <= 12, "a month is 1 to 12, or 0 for any"))
            return;
        // Month 0 is measured as February of a common year, so day 28 passes and 29 fails.
        int days = DateTime.DaysInMonth(CommonYear, month.Integer == AnyMonth ? February : month.Integer);
        day.Require(day.Integer >= 1 && day.Integer <= days, "this day does not exist in every year");
    }
}
