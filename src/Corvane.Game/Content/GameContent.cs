using System.Text.Json;
using Corvane.Engine.Animation;
using Corvane.Engine.Bundles;
using Corvane.Engine.Graphics;

namespace Corvane.Game.Content;

/// <summary>The game's pictures, tables, texts and sounds by name. All but the built-in pictures wait for start-up to load them.</summary>
public static partial class GameContent
{
    public static bool IsLoaded => Shelf.Scenes != null;

    /// <summary>The English texts by key.</summary>
    public static IReadOnlyDictionary<string, string> Texts => Parse<Dictionary<string, string>>("texts/en");

    static ContentShelf Shelf => World.Current.Get<ContentShelf>();

    public static bool HasSprite(string name) => Shelf.Sprites.ContainsKey(name);

    /// <param name="name">"atlas/name".</param>
    public static Sprite Sprite(string name) => Shelf.Sprites.GetValueOrDefault(name) ?? throw Missing("picture", name);

    /// <summary>A picture that is there before any bundle. None when its file is damaged, so that the loader can say so.</summary>
    public static Sprite? BuiltInSprite(string name) => Shelf.HasBuiltInSprites ? Sprite(name) : null;

    /// <summary>"trains" is <c>content/data/trains.json</c>. Everyone in a world who asks for it as one type gets the same object.</summary>
    public static T Table<T>(string name) where T : notnull => Parse<T>($"data/{name}");

    /// <summary>A figure under <c>content/data</c>, read once in a world.</summary>
    /// <exception cref="JsonException">The figure is damaged.</exception>
    public static Rig Rig(string name)
    {
        string path = $"data/{name}";
        if (Shelf.Tables.TryGetValue((path, typeof(Rig)), out object? known))
            return (Rig)known;
        var rig = Engine.Animation.Rig.Parse(Bytes(path));
        Shelf.Tables[(path, typeof(Rig))] = rig;
        return rig;
    }

    /// <summary>Has a worker read the figure, which takes a while, before anyone asks for it. A damaged one is left for the asking to report.</summary>
    public static void ReadRigAhead(string name)
    {
        var (world, path) = (World.Current, $"data/{name}");
        byte[] file = Bytes(path);
        world.Workers.Run(() =>
        {
            Rig rig;
            try
            {
                rig = Engine.Animation.Rig.Parse(file);
            }
            catch (JsonException)
            {
                return;
            }
            world.Post(() => Shelf.Tables.TryAdd((path, typeof(Rig)), rig));
        });
    }

    /// <summary>A generated asset such as "sounds/click", read anew at every call.</summary>
    public static byte[] Bytes(string name) => Shelf.Scenes?.Load<TextAsset>(name)?.Bytes ?? throw Missing("asset", name);

    static T Parse<T>(string path) where T : notnull
    {
        if (Shelf.Tables.TryGetValue((path, typeof(T)), out object? known))
            return (T)known;
        try
        {
            var table = JsonSerializer.Deserialize<T>(Bytes(path), TableJson.Options) ?? throw new JsonException("It is null");
            Shelf.Tables[(path, typeof(T))] = table;
            return table;
        }
        catch (JsonException mismatch)
        {
            throw new InvalidDataException($"\"{path}\" is not a {typeof(T).Name} at {mismatch.Path}: {mismatch.Message}", mismatch);
        }
    }

    static KeyNotFoundException Missing(string what, string name) =>
        new(IsLoaded ? $"There is no {what} \"{name}\"" : $"There is no {what} \"{name}\" yet: the content has not been loaded");
}
