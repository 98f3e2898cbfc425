/*
 * Holds the base economy of the trains as one table and splits it, when the type is first used,
 * into three read-only lookups keyed by train id: starting price, income per second and price
 * growth. TrainData reads the first two by its TrainID for InitPrice and ScorePerSecond, and gets
 * 0 for an id without a row. Numbers written as text pass through ParseStringToNumber on the way.
 * The table must stay above the lookups, since static fields are initialised in the order they are
 * written and each lookup is built from it.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Corvane.Game.Core.Trains;

/// <summary>The table that the whole economy rests on: what each train costs and earns.</summary>
public static class TrainPrices
{
    /// <summary>
    /// Price and income are text because the upper rows outgrow 64-bit integers: default39 costs
    /// 15717000000000000000, above the long limit of 9223372036854775807. Write plain digits: a
    /// separator, decimal point or exponent, as in "1,500", parses to 0 without an error. Ids must
    /// be unique, because a repeated one makes the dictionary build throw on first use of the type.
    /// Growth is a factor in thousandths: 1070 takes 100 to 107, and 1175 adds 17.5 percent.
    /// </summary>
    static readonly (string Id, string Price, string IncomePerSecond, int GrowthPerMille)[] Table =
    [
        ("default", "100", "4", 1070),
        ("zelen", "1500", "9", 1175),
        ("cherven", "6750", "19", 1175),
        ("kafiav", "18000", "40", 1175),
        ("tumnozelen", "48750", "84", 1175),
        ("cherven6", "127500", "178", 1175),
        ("cheren", "337500", "376", 1175),
        ("sin", "900000", "800", 1175),
        ("default9", "2250000", "1707", 1175),
        ("zelen10", "6000000", "3657", 1175),
        ("cherven11", "16500000", "7877", 1175),
        ("kafiav12", "41250000", "17067", 1175),
        ("tumnozelen13", "105000000", "37236", 1175),
        ("cherven14", "285000000", "81920", 1175),
        ("cheren15", "750000000", "182044", 1175),
        ("sin16", "2025000000", "409600", 1175),
        ("default17", "5250000000", "936229", 1175),
        ("zelen18", "14250000000", "2185000", 1175),
        ("cherven19", "37500000000", "5243000", 1175),
        ("bial", "101250000000", "13107000", 1175),
        ("zelen21", "275000000000", "26214000", 1175),
        ("default22", "735000000000", "52429000", 1175),
        ("default23", "1995000000000", "104858000", 1175),
        ("default24", "5375000000000", "209715000", 1175),
        ("default25", "14500000000000", "419430000", 1175),
        ("default26", "39000000000000", "838861000", 1175),
        ("default27", "105250000000000", "1678000000", 1175),
        ("default28", "284000000000000", "3355000000", 1175),
        ("default29", "766750000000000", "6711000000", 1175),
        ("default30", "2050000000000000", "13422000000", 1175),
        ("default31", "5550000000000000", "26845000000", 1175),
        ("default32", "15000000000000000", "53691000000", 1175),
        ("default33", "40500000000000000", "107383000000", 1175),
        ("default34", "109500000000000000", "214767000000", 1175),
        ("default35", "295750000000000000", "496111000000", 1175),
        ("default36", "798550000000000000", "1146000000000", 1175),
        ("default37", "2156000000000000000", "2647000000000", 1175),
        ("default38", "5821000000000000000", "6115000000000", 1175),
        ("default39", "15717000000000000000", "14126000000000", 1175),
        ("default40", "42436000000000000000", "32631000000000", 1175),
        ("default41", "114577000000000000000", "75379000000000", 1175),
        ("default42", "309358000000000000000", "174125000000000", 1175),
        ("default43", "835267000000000000000", "402230000000000", 1175),
        ("default44", "2255000000000000000000", "929153000000000", 1175),
        ("default45", "6089000000000000000000", "2146000000000000", 1175),
        ("default46", "16440000000000000000000", "4958000000000000", 1175),
        ("default47", "44388000000000000000000", "11453000000000000", 1175),
        ("default48", "119848000000000000000000", "26456000000000000", 1175),
        ("default49", "323590000000000000000000", "61114000000000000", 1175),
        ("default50", "873693000000000000000000", "141175000000000000", 1175),
        ("default51", "2358970000000000000000000", "317643000000000000", 1175),
        ("default52", "6369220000000000000000000", "714698000000000000", 1175),
        ("default53", "17196900000000000000000000", "1608070000000000000", 1175),
        ("default54", "46431600000000000000000000", "3618160000000000000", 1175),
        ("default55", "125365000000000000000000000", "8140860000000000000", 1175),
        ("default56", "338487000000000000000000000", "18316900000000000000", 1175),
        ("default57", "913914000000000000000000000", "41213100000000000000", 1175),
        ("default58", "2467570000000000000000000000", "92729500000000000000", 1175),
        ("default59", "6662430000000000000000000000", "208641000000000000000", 1175),
        ("default60", "17988600000000000000000000000", "450000000000000000000", 1175),
        ("special1", "0", "0", 1175),
    ];

    /// <summary>
    /// Fixed for the whole run; the price asked at present comes from
    /// InitTrainPrices.actualTrainPrices, through TrainData.CalculatedPrice. The row special1 holds
    /// 0, which GetValueOrDefault also gives for a missing id, so only a key check tells the two
    /// apart.
    /// </summary>
    public static readonly FrozenDictionary<string, BigInteger> TRAIN_INIT_PRICES =
        Table.ToFrozenDictionary(row => row.Id, row => ParseStringToNumber(row.Price));

    /// <summary>
    /// Income before any bonus: 19 for cherven, for example. One row feeds all three lookups, so
    /// they share the same keys and a new row shows up in each of them.
    /// </summary>
    public static readonly FrozenDictionary<string, BigInteger> TRAIN_PERSEC_POINTS =
        Table.ToFrozenDictionary(row => row.Id, row => ParseStringToNumber(row.IncomePerSecond));

    /// <summary>Growth of the price with each paid purchase, in per mille.</summary>
    public static readonly FrozenDictionary<string, int> TRAIN_PRICE_MULTIPLIER =
        Table.ToFrozenDictionary(row => row.Id, row => row.GrowthPerMille);

    /// <summary>0 when the text is not a number.</summary>
    public static BigInteger ParseStringToNumber(string num) =>
        BigInteger.TryParse(num, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
