/*
 * Holds the fixed set of posters as data: two lines of text and the colours from which
 * PosterLandscape mixes its scenery.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Host.Drawings;

/// <summary>A travel poster of our own railway, which stands in for an advert.</summary>
sealed record Poster(string Headline, string Tip, Colour Sky, Colour Horizon, Colour Land, Colour Sun, Colour Livery)
{
    /// <summary>
    /// The colours go by position: sky, horizon, land, sun, livery. They share one type, so a
    /// swapped pair still compiles.
    /// </summary>
    public static readonly IReadOnlyList<Poster> All =
    [
        new("SEE THE HIGHLANDS", "Two trains of a kind merge into a better one.",
            Colour.Rgb(0x4FA8EC), Colour.Rgb(0xD6F1FB), Colour.Rgb(0x5DB85A), Colour.Rgb(0xFFE27A), HouseColours.Red),
        new("THE SUNSET EXPRESS", "Only the trains on the track earn gold.",
            Colour.Rgb(0x8E4E9E), Colour.Rgb(0xFFC070), Colour.Rgb(0xB8683F), Colour.Rgb(0xFFF0B8), HouseColours.Blue),
        new("TAKE THE NIGHT MAIL", "Your railway keeps earning while you are away.",
            Colour.Rgb(0x161C45), Colour.Rgb(0x5670B8), Colour.Rgb(0x2C5C6B), HouseColours.Cream, HouseColours.Green),
    ];
}
