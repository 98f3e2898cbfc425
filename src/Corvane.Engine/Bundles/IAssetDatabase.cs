namespace Corvane.Engine.Bundles;

/// <summary>Hands out assets by their authoring path, at once and without delivery. A development run provides one to its world.</summary>
public interface IAssetDatabase
{
    /// <summary>None when nothing is at the path.</summary>
    object? LoadAssetAtPath(string path, Type type);
}
