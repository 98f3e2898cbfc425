using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

/// <summary>One leaderboard entry. A figure that is missing, or of another type, reads as 0.</summary>
public sealed class Score(Payload? data)
{
    public long score { get; } = data.Optional("s") is (int or long) and var value ? Convert.ToInt64(value) : 0;

    public int rank { get; } = data.Optional("r") is (int or long) and var value ? Conv.toIntExact(value) : 0;

    public double percent { get; } = data.Optional("p") is (int or long or float or double) and var value ? Conv.toDouble(value) : 0;

    public string? userId { get; } = data.OptionalText("i");

    public string? userName { get; } = data.OptionalText("u");

    public string? userPicUrl { get; } = data.OptionalText("pu");
}
