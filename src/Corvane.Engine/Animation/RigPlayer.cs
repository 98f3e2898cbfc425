using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;

namespace Corvane.Engine.Animation;

/// <summary>Shows a <see cref="Rig"/> as a scene object for each bone and plays one animation at a time, in game time.</summary>
public sealed class RigPlayer : Behaviour
{
    const float CrossFadeSeconds = 0.15f;

    readonly Rig rig;
    readonly Dictionary<string, Sprite> sprites;
    readonly List<Joint> joints = [];
    RigAnimation? animation;
    Action? onComplete;
    bool loops;
    float time;
    float fadeLeft;

    /// <param name="findSprite">Looks a picture up by the name that the rig gives it.</param>
    public RigPlayer(Rig rig, Func<string, Sprite> findSprite)
    {
        this.rig = rig;
        sprites = rig.Pictures().ToDictionary(name => name, findSprite);
        Figure = new SceneObject("Figure") { IgnoresPointer = true };
        foreach (var bone in rig.Bones)
            joints.Add(new Joint(bone, joints.Find(joint => joint.Bone.Name == bone.Parent)?.Object ?? Figure));
        Pose();
    }

    /// <summary>The parent of the bones. With only this hidden, animations run on and complete; hiding the player's object pauses them.</summary>
    public SceneObject Figure { get; }

    public float Opacity
    {
        get => Figure.Opacity;
        set => Figure.Opacity = value;
    }

    /// <summary>The name of the animation that is running; none once it has completed.</summary>
    public string? Playing { get; private set; }

    /// <summary>Plays once and holds the last pose. An animation that is replaced before its end never calls back.</summary>
    public void Play(string name, Action? onComplete = null) => Begin(name, loop: false, onComplete);

    public void Loop(string name) => Begin(name, loop: true, null);

    protected override void OnWake() => Figure.SetParent(Object);

    protected override void OnFrame()
    {
        if (Playing == null || animation == null)
            return;
        time += Time.Delta;
        bool ends = !loops && time >= animation.Duration;
        time = ends ? animation.Duration : time % animation.Duration;
        fadeLeft = ends ? 0 : Math.Max(0, fadeLeft - Time.Delta);
        Pose();
        if (!ends)
            return;
        var completed = onComplete;
        (Playing, onComplete) = (null, null);
        completed?.Invoke();
    }

    void Begin(string name, bool loop, Action? completed)
    {
        var next = rig.Animations.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation \"{name}\"", nameof(name));
        fadeLeft = animation == null ? 0 : CrossFadeSeconds;
        (animation, Playing, loops, onComplete, time) = (next, name, loop, completed, 0);
        foreach (var joint in joints)
            (joint.FadeFrom, joint.Track) = (joint.Pose, next.Bones.GetValueOrDefault(joint.Bone.Name));
        // A picture that is decoded only when swapped in would leave a hole for a frame.
        foreach (var sprite in sprites.Values)
            sprite.Preload();
        Pose();
    }

    void Pose()
    {
        foreach (var joint in joints)
        {
            var pose = BonePose.Lerp(joint.Track?.PoseAt(time) ?? BonePose.Rest, joint.FadeFrom, fadeLeft / CrossFadeSeconds);
            joint.Show(pose, sprites.GetValueOrDefault(joint.Track?.PictureAt(time) ?? joint.Bone.Picture));
        }
    }

    sealed class Joint
    {
        readonly Image slot;

        public Joint(RigBone bone, SceneObject parent)
        {
            Bone = bone;
            Object = parent.AddChild(bone.Name);
            slot = Object.AddChild("Picture", new Vector2(0, bone.PictureY)).Add(new Image());
            slot.Object.Scale = new Vector2(bone.Mirrored ? -1 : 1, 1);
        }

        public RigBone Bone { get; }

        public SceneObject Object { get; }

        public BoneTrack? Track { get; set; }

        public BonePose FadeFrom { get; set; }

        public BonePose Pose { get; private set; }

        public void Show(BonePose pose, Sprite? sprite)
        {
            Pose = pose;
            Object.AnchoredPosition = new Vector2(Bone.X, Bone.Y) + pose.Shift;
            Object.Rotation = Bone.Angle + pose.Angle;
            Object.Scale = pose.Scale;
            slot.Sprite = sprite;
            slot.Enabled = sprite != null;
            slot.Object.Size = sprite?.Size ?? default;
        }
    }
}
