namespace Corvane.Packer.Art.Map.Props;

/// <summary>A piece of scenery, drawn standing on the origin. A tree is about 90 units wide, a landmark about 170.</summary>
delegate void Prop(Sketch sketch);
