/*
 * Gives a friend's picture from memory, from a file or from the web, in that order.
 * LoadUserAvatarSprite answers at once when it can, and otherwise starts GetCachedWWW, which reads
 * or downloads the bytes, opens them as a sprite and keeps that by user. Files are named by a hash
 * of the address, and their write time alone decides their age.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Corvane.Engine.Graphics;
using Corvane.Engine.Platform;

namespace Corvane.Game.Meta.Friends;

/// <summary>The friends' pictures: downloaded, kept as files for a day, and as sprites for the run.</summary>
public sealed class ImageCache : SingleBehaviour<ImageCache>
{
    const string CACHE_DIRECTORY = "img_cache";

    // An address comes from outside, and so does whatever it leads to.
    const int MaxBytes = 1 << 20;
    const int MaxSide = 1024;

    readonly Dictionary<string, Sprite> userToAvatar = [];

    public int cacheHours { get; init; } = 24;

    protected override bool DestroysPredecessor => true;

    /// <summary>The key that names a picture's file.</summary>
    public static long GetInt64HashCode(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        byte[] digest = SHA256.HashData(Encoding.Unicode.GetBytes(text));
        // Folds the digest's words at bytes 0, 8 and 24 into one number. Files already written are
        // found by it, so another encoding or offset would make each picture download again.
        return Word(0) ^ Word(8) ^ Word(24);

        long Word(int offset) => BinaryPrimitives.ReadInt64LittleEndian(digest.AsSpan(offset));
    }

    /// <param name="cb">Gets the picture or none, and whether it came at once from memory.</param>
    public void LoadUserAvatarSprite(string userId, string pic, Action<Sprite?, bool> cb)
    {
        // Sprites are kept by user but files by address, so a sprite serves only while the file of
        // this address is fresh. An address that has no file yet leads to a download.
        if (HasAvatarCache(pic) && userToAvatar.TryGetValue(userId, out var avatar))
            cb(avatar, true);
        else
            StartRoutine(GetCachedWWW(pic, userId, cb));
    }

    public bool HasAvatarCache(string url) => IsFresh(FileOf(url));

    protected override void OnStart() => CacheFiles.Work(files =>
    {
        files.CreateFolder(CacheFiles.PathOf(CACHE_DIRECTORY));
        foreach (string file in files.List(CacheFiles.PathOf(CACHE_DIRECTORY)).Where(file => !IsFresh(file)))
            files.Delete(file);
    });

    static string FileOf(string url) =>
        CacheFiles.PathOf(Path.Combine(CACHE_DIRECTORY, GetInt64HashCode(url).ToString(CultureInfo.InvariantCulture)));

    bool IsFresh(string file) => World.Files.WrittenAt(file)?.IsWithinLast(TimeSpan.FromHours(cacheHours)) == true;

    IEnumerator<Wait> GetCachedWWW(string url, string userId, Action<Sprite?, bool> cb)
    {
        // If the load fails, the user is left with no sprite rather than an outdated one.
        userToAvatar.Remove(userId);
        string file = FileOf(url);
        bool fromFile = HasAvatarCache(url);
        byte[]? downloaded = null;
        // An address that is relative or of another scheme sends no request: the bytes stay null
        // and the callback gets none.
        if (!fromFile && Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            var request = World.Web.Get(address.AbsoluteUri, MaxBytes);
            yield return Wait.For(request);
            downloaded = request.Body;
        }
        Sprite? avatar = null;
        CacheFiles.Work(Open, then: () =>
        {
            if (avatar != null)
                userToAvatar[userId] = avatar;
            cb(avatar, false);
        });

        void Open(IFileSystem files)
        {
            if ((fromFile ? files.ReadBytes(file) : downloaded) is not { } bytes)
                return;
            avatar = Sprite.FromOutside(url, bytes, MaxSide);
            // A file that does not open is deleted, so that the next call downloads instead of
            // failing until the file ages out. A download is written only once it has opened as a
            // picture.
            if (avatar == null && fromFile)
                files.Delete(file);
            else if (avatar != null && !fromFile)
                files.Replace(file, bytes);
        }
    }
}
