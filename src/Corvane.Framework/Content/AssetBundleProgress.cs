namespace Corvane.Framework.Content;

/// <summary>One bundle's share of a request's progress. The request hears the mean of the shares that have reported.</summary>
public sealed class AssetBundleProgress(Action<int>? cb, List<int> data)
{
    int index = -1;

    public AssetBundleProgress(Action<int>? cb) : this(cb, []) { }

    /// <summary>Another share of the same request.</summary>
    public AssetBundleProgress(AssetBundleProgress p) : this(p.getCB(), p.getData()) { }

    public Action<int>? getCB() => cb;

    public List<int> getData() => data;

    public void updateProgress(int percent)
    {
        if (index < 0)
        {
            index = data.Count;
            data.Add(0);
        }
        if (data[index] == percent)
            return;
        data[index] = percent;
        cb?.Invoke(getTotalProgress());
    }

    public int getTotalProgress() => data.Sum() is not 0 and int sum ? (int)MathF.Round(sum / (data.Count * 100f) * 100f) : 0;
}
