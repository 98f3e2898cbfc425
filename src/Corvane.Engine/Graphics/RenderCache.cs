using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>
/// Keeps a picture of its object and what is drawn with it under it, and shows that picture in their place for as long as none of
/// them changes the way it looks: for a panel that stands still most of the time. What changes is drawn as usual; once it has held
/// still for a frame, its drawing is recorded and a worker turns it into pixels, which stand in from the frame after they are done.
/// When the object only moves or fades, taking all under it along, its picture moves or fades with it, as one; once it rests where
/// the picture does not fall on whole pixels, a picture of it there is made while the moved one stands in. When only a small part of
/// what it holds changes, the picture stands in around that part, where what touches it is drawn as usual, until a new picture is
/// done.
/// </summary>
/// <remarks>
/// <para>Each frame, <see cref="Consider"/> tells the stage what to do with the entries, one of <see cref="Use"/>:</para>
/// <list type="bullet">
/// <item>At first nothing is kept, and what has changed since the frame before, or cannot be kept still, is drawn
/// <see cref="Use.Live"/>.</item>
/// <item>Once it has held still for a frame, it is drawn and recorded (<see cref="Use.Record"/>). Workers turn the recording into
/// pixels (<see cref="working"/>) and hand them over (<see cref="done"/>); they wait as <see cref="incoming"/> while their bands
/// go to the driver, all in one frame while nothing stands in, else one a frame, and are then <see cref="shown"/>. Nothing else is
/// recorded meanwhile.</item>
/// <item>The shown picture stands in (<see cref="Use.Picture"/>) for as long as nothing changes the way the entries look; one that
/// holds all of them follows them wherever they move. Where they come to rest with the moved picture between whole pixels, they are
/// recorded there while it stands in (<see cref="Use.PictureAndRecord"/>).</item>
/// <item>When something changes, the picture stands in around the part that changed if that part is small
/// (<see cref="Use.Patched"/>); else all is drawn live. Once the change has held still for a frame, it is recorded
/// (<see cref="Use.PatchedAndRecord"/> or <see cref="Use.Record"/>), and its picture takes the old one's place when it is
/// done.</item>
/// <item>What comes into sight faded nearly out while nothing is kept, as what fades in does, is only recorded
/// (<see cref="Use.RecordUnseen"/>), so that it is never drawn live.</item>
/// <item>Disabled or out of the scene, it lets its pictures go (<see cref="Release"/>); one still being made is dropped when it is
/// done.</item>
/// </list>
/// <para>The other files of the class hold the look that all this compares (Looks), the part of the picture that is out of date
/// (Patching), how a picture is recorded and made (Recording) and the picture itself (Kept).</para>
/// </remarks>
public sealed partial class RenderCache : Component
{
    /// <summary>The picture that stands in, the one whose bands go to the driver, and the one that the workers have just made.</summary>
    Kept? shown;
    Kept? incoming;
    Kept? done;

    /// <summary>The look and the anchor of the frame before.</summary>
    ulong lastLook;
    Vector2 lastAnchor;

    /// <summary>Counts the releases: a picture begun before the last one is dropped when it is done.</summary>
    int generation;

    /// <summary>Whether the workers are making a picture.</summary>
    bool working;

    /// <summary>The mask that the object is drawn in, which its picture is shown in and does not leave out.</summary>
    Mask? within;

    /// <summary>How much the object and those above it fade it, and with it its picture.</summary>
    float fade;

    /// <summary>
    /// What comes into sight this faint or fainter, as what fades in does in its first frame, is recorded at once and left out of
    /// that frame; its picture stands in as soon as the workers have made it, as a rule from the next frame, so that it is not drawn
    /// live at all.
    /// </summary>
    const float Faint = 0.25f;

    internal enum Use
    {
        /// <summary>Draw the entries as usual.</summary>
        Live,

        /// <summary>Draw them as usual, and also between <see cref="BeginRecording"/> and <see cref="EndRecording"/>.</summary>
        Record,

        /// <summary><see cref="Show"/> the picture in their place.</summary>
        Picture,

        /// <summary>Show the picture, and record the entries between <see cref="BeginRecording"/> and <see cref="EndRecording"/> unseen.</summary>
        PictureAndRecord,

        /// <summary>
        /// Show the picture around the <see cref="Patch"/>, and draw there as usual the entries that <see cref="Touches"/> it: for a
        /// change to a small part of what the picture holds.
        /// </summary>
        Patched,

        /// <summary>As <see cref="Patched"/>, and record the entries unseen.</summary>
        PatchedAndRecord,

        /// <summary>Only record the entries, unseen, between <see cref="BeginRecording"/> and <see cref="EndRecording"/>.</summary>
        RecordUnseen,
    }

    /// <summary>How many of the entries from the first on are this object and those under it.</summary>
    internal int CountOwn(ReadOnlySpan<DrawList.Entry> entries)
    {
        int count = 1;
        while (count < entries.Length && IsMine(entries[count].Object))
            count++;
        return count;
    }

    /// <param name="gpu">Takes the picture's pixels in bands, one a frame, before it first stands in; none draws straight from memory.</param>
    internal Use Consider(ReadOnlySpan<DrawList.Entry> own, Matrix3x2 view, SKSizeI screen, GRContext? gpu)
    {
        (within, fade) = (own[0].Mask, own[0].Opacity);
        var anchor = Anchor(view);
        bool resting = anchor == lastAnchor;
        lastAnchor = anchor;
        ulong look = Look(own, view);
        var (place, holdsAll) = Area(own.Length, screen);
        TakeFinished(gpu);
        bool patched = look != shown?.Look && PatchAt(own, anchor, place, screen);
        if (look == 0 || look != lastLook)
        {
            lastLook = look;
            if (look == 0 || fade >= Faint || place.IsEmpty || shown != null || incoming != null || working)
                return patched ? Use.Patched : Use.Live;
            Prepare(own, look, place, holdsAll, anchor);
            return Use.RecordUnseen;
        }
        if (place.IsEmpty)
            return Use.Live;
        bool standsIn = shown is { } picture && picture.Look == look && (picture.HoldsAll || picture.Anchor == anchor);
        if (working || incoming != null || (standsIn && (!resting || shown!.FitsExactly(anchor))))
            return standsIn ? Use.Picture : patched ? Use.Patched : Use.Live;
        Prepare(own, look, place, holdsAll, anchor);
        return standsIn ? Use.PictureAndRecord : patched ? Use.PatchedAndRecord : Use.Record;
    }

    /// <summary>
    /// Takes a picture that a worker has made, even if what it holds has changed since: what has changed is then drawn as usual over
    /// it, as for any small change. While nothing stands in, its pixels go to the driver at once; while an older picture does, a band
    /// a frame, so that no one frame carries the whole picture there.
    /// </summary>
    void TakeFinished(GRContext? gpu)
    {
        if (Interlocked.Exchange(ref done, null) is { } finished)
        {
            working = false;
            if (finished.Generation == generation)
                (incoming, finished) = (finished, incoming);
            finished?.Dispose();
        }
        if (incoming == null)
            return;
        bool uploaded = incoming.UploadNext(gpu);
        while (!uploaded && shown == null)
            uploaded = incoming.UploadNext(gpu);
        if (uploaded)
        {
            shown?.Dispose();
            (shown, incoming) = (incoming, null);
        }
    }

    internal void Show(Painter painter) => shown!.Show(painter, lastAnchor, within, fade);

    internal override void Refresh()
    {
        if (!Enabled || !Object.IsActiveInScene)
            Release();
    }

    internal override void Destroyed()
    {
        Release();
        recorder.Dispose();
    }

    /// <summary>Lets the pixels go; a picture still being made is dropped when it is done.</summary>
    void Release()
    {
        generation++;
        shown?.Dispose();
        incoming?.Dispose();
        (shown, incoming, lastLook, lastAnchor) = (null, null, 0, new Vector2(float.NaN));
    }

    bool IsMine(SceneObject node)
    {
        for (var up = node; up != null; up = up.Parent)
        {
            if (up == Object)
                return true;
        }
        return false;
    }

    /// <summary>Where the object's origin lies on the screen, in pixels.</summary>
    Vector2 Anchor(Matrix3x2 view) => (Object.WorldMatrix * view).Translation;
}
