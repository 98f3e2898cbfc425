using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;

namespace Corvane.Packer.Art.Map;

/// <summary>The colours and the cast of one theme. <see cref="Landscape"/> decides where everything stands.</summary>
sealed record MapTheme
{
    public Colour Water { get; init; } = Rgb(0x4DB5EA);
    public Colour Bank { get; init; } = Rgb(0xEBDCA6);
    public Colour Ballast { get; init; } = Rgb(0xCDBB9A);
    public Colour Sleeper { get; init; } = Rgb(0x80573A);
    public Colour Soil { get; init; } = Rgb(0xA9784C);

    /// <summary>The slot pads and the lanes.</summary>
    public Colour Paving { get; init; } = Rgb(0xE6D8B2);

    /// <summary>The darker patches of the ground.</summary>
    public required Colour Hollow { get; init; }

    /// <summary>The lighter patches of the ground.</summary>
    public required Colour Rise { get; init; }

    /// <summary>Faint marks that are strewn everywhere, also between the slots.</summary>
    public required Prop[] Cover { get; init; }

    public required Prop[] Woods { get; init; }
    public required Prop[] Small { get; init; }
    public required Prop[] Wildlife { get; init; }
    public required Prop[] Homes { get; init; }
    public required Prop[] Crops { get; init; }
    public required Prop[] Afloat { get; init; }

    /// <summary>The two sights beside the buy button.</summary>
    public required (Prop Left, Prop Right) Sights { get; init; }

    /// <summary>Lines the lanes and the fields.</summary>
    public required Prop Wayside { get; init; }

    public Prop Shore { get; init; } = Plants.Reeds();
}
