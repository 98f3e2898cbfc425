namespace Corvane.Engine.Bundles;

/// <summary>Where a program's packed content lies.</summary>
public sealed class ContentPaths(string programFolder)
{
    public static ContentPaths Current => new(World.Current.Machine.ProgramFolder);

    /// <summary>The application's own data folder, which is read-only.</summary>
    public string Data { get; } = Path.Combine(programFolder, "Data");

    public string StreamingAssets => Path.Combine(Data, "StreamingAssets");

    /// <summary>The file of a built-in resource.</summary>
    public string Resource(string name) => Path.Combine(Data, "Resources", SafeName.Require(name));
}
