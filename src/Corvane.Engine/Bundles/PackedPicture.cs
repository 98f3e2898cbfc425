using Corvane.Engine.Graphics;

namespace Corvane.Engine.Bundles;

/// <summary>An encoded picture on its way into an atlas. Size and border are in canvas units.</summary>
public sealed record PackedPicture(string Name, Vector2 Size, Insets Border, byte[] Encoded);
