using System.Text;

namespace Corvane.Engine.Bundles;

/// <summary>A table, a sound or any other bytes. A bundle's are read anew at every use: keep what you need again.</summary>
public sealed class TextAsset(string name, Func<byte[]> read) : Asset(name)
{
    Func<byte[]>? source = read;

    public byte[] Bytes => source?.Invoke() ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public override void Release()
    {
        source = null;
        base.Release();
    }
}
