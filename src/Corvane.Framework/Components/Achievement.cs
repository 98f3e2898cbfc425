using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>An achievement, and how far the player has come with it, in percent.</summary>
public sealed class Achievement(string id, int progress)
{
    public const int Complete = 100;

    readonly string? imgUrl;
    NComm? comm;

    public Achievement(Payload? data) : this(data.Text("i"), data.Int("p"))
    {
        isSecret = data.Has("s");
        name = data.OptionalText("n");
        description = data.OptionalText("d");
        xp = data.Has("x") ? data.TextOrNull("x") : "--";
        url = data.OptionalText("u");
        imgUrl = data.OptionalText("m");
    }

    public string id { get; } = id;

    public bool isSecret { get; }

    public string? name { get; }

    public string? description { get; }

    public string? xp { get; }

    public string? url { get; }

    public int getProgress() => progress;

    public void setProgress(int value) => progress = value;

    public void setNComm(NComm comm) => this.comm = comm;

    public bool canLoadImage() => imgUrl != null;

    /// <summary>Downloads the picture; the callback gets none when that fails. Needs <see cref="setNComm"/> first.</summary>
    public void loadImage(Action<byte[]?> cb)
    {
        if (imgUrl == null)
            cb(null);
        else
            (comm ?? throw new InvalidOperationException("The achievement has no bridge")).onWWWRequest(imgUrl, null, (bytes, _) => cb(bytes));
    }
}
