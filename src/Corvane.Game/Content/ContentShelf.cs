using Corvane.Engine.Bundles;
using Corvane.Engine.Graphics;

namespace Corvane.Game.Content;

/// <summary>What <see cref="GameContent"/> has loaded in one world.</summary>
sealed class ContentShelf
{
    public ContentShelf()
    {
        var builtIn = BuiltInResources.LoadSprites();
        HasBuiltInSprites = builtIn != null;
        Add(builtIn ?? []);
    }

    public bool HasBuiltInSprites { get; }

    public Dictionary<string, Sprite> Sprites { get; } = [];

    public Dictionary<(string Path, Type Type), object> Tables { get; } = [];

    /// <summary>The bundle of tables, texts and sounds; set once every atlas is in as well.</summary>
    public Bundle? Scenes { get; set; }

    public string? Failure { get; set; }

    public void Add(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            Sprites[sprite.Name] = sprite;
    }
}
