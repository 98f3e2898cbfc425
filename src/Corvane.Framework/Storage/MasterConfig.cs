namespace Corvane.Framework.Storage;

/// <summary>Where all storages keep their texts.</summary>
/// <param name="saveInPrefs">In the engine's preferences instead of files.</param>
/// <param name="persistentDataPath">The folder of the files, ending with a slash.</param>
public sealed record MasterConfig(bool saveInPrefs, string persistentDataPath);
