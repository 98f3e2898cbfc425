using System.Security.Cryptography;
using System.Text;
using Corvane.Engine.Bundles;

namespace Corvane.Packer.Packing;

/// <summary>
/// Skips a step whose inputs read as they did when it last succeeded, and whose outputs nobody has touched since.
/// Its record holds three lines: the fingerprint, the inputs and the outputs.
/// </summary>
public sealed class StepCache(string repository, string folder, TextWriter log)
{
    const char Separator = '\t';

    /// <param name="code">Files and folders, from the repository's root, that are inputs whatever content the step reads.</param>
    /// <param name="step">Does the work and tells which files it wrote.</param>
    /// <returns>The step's outputs.</returns>
    public IReadOnlyList<string> Run(string name, IEnumerable<string> code, Func<ContentFolder, IEnumerable<string>> step)
    {
        string record = Path.Combine(folder, name + ".step");
        if (File.Exists(record) && File.ReadAllLines(record) is [string fingerprint, string oldInputs, string oldOutputs]
            && fingerprint == Digest(Split(oldInputs)) + Stamp(Split(oldOutputs)))
        {
            return Split(oldOutputs);
        }

        var began = DateTime.UtcNow;
        var content = new ContentFolder(Path.Combine(repository, "content"));
        string[] outputs = [.. step(content)];
        string[] inputs = [.. code.Select(path => Path.Combine(repository, path)), .. content.Consulted];
        // A file that was saved while the step ran may not have been seen by it.
        if (inputs.SelectMany(FilesAt).All(file => File.GetLastWriteTimeUtc(file) <= began))
            File.WriteAllLines(record, [Digest(inputs) + Stamp(outputs), Join(inputs), Join(outputs)]);
        log.WriteLine($"Packed {name} in {(DateTime.UtcNow - began).TotalSeconds:0.0} s");
        return outputs;
    }

    static string Stamp(string[] outputs) =>
        string.Concat(outputs.Select(file => $" {File.GetLastWriteTimeUtc(file).Ticks}"));

    static IEnumerable<string> FilesAt(string path)
    {
        if (!Directory.Exists(path))
            return File.Exists(path) ? [path] : [];
        return Directory.EnumerateFileSystemEntries(path)
            .Where(entry => Path.GetFileName(entry) is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .SelectMany(FilesAt);
    }

    string Digest(string[] inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(BundleFormat.Signature));
        foreach (string file in inputs.SelectMany(FilesAt))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file) + Separator));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    string Join(string[] paths) => string.Join(Separator, paths.Select(path => Path.GetRelativePath(repository, path)));

    string[] Split(string line) =>
        [.. line.Split(Separator, StringSplitOptions.RemoveEmptyEntries).Select(path => Path.Combine(repository, path))];
}
