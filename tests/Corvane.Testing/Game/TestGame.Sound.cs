namespace Corvane.Testing;

public sealed partial class TestGame
{
    /// <summary>A list that grows by the name of every sound group that starts from now on, until the next launch.</summary>
    public List<string> RecordSounds()
    {
        List<string> heard = [];
        World.Mixer.Started.AddListener(sound => heard.Add(sound.Group.Name));
        return heard;
    }
}
