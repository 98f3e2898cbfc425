namespace Corvane.Game.Meta.Sound;

// What is heard while trains run: the chuffing, a far whistle now and then, and the gold rush of an income boost.
public sealed partial class AudioManager
{
    public const float GoldRushVolume = 0.6f;

    const float LoopVolume = 0.2f;
    const float AmbienceVolume = 0.3f;
    const float ShortestAmbienceGap = 30;
    const float LongestAmbienceGap = 60;
    const int GoldRushReplays = 2;

    Routine? bgrSoundTimer;
    bool backgroundSoundStarted;
    int goldRushSoundPlayed;

    /// <summary>Stays set only when the sound could not start; that holds off further tries until the gold rush is stopped.</summary>
    bool goldRushIsPlaying;

    public void PlayBackgroundSound()
    {
        if (backgroundSoundStarted)
            return;
        backgroundSoundStarted = true;
        Mixer.Play(sounds.bgrLoopSound, LoopVolume);
        bgrSoundTimer = StartRoutine(PlayAmbience());
    }

    public void StopBackgroundSound()
    {
        Mixer.Stop(sounds.bgrLoopSound);
        Mixer.Stop(sounds.random3060Sound);
        StopGoldRushSound();
        bgrSoundTimer?.Stop();
        bgrSoundTimer = null;
        backgroundSoundStarted = false;
    }

    /// <summary>Plays three times in a row, as long as a train is on the track.</summary>
    public void PlayGoldRushSound(float volume = GoldRushVolume)
    {
        if (goldRushIsPlaying)
            return;
        if (storage.GetMovingTrainsCount() == 0)
        {
            goldRushSoundPlayed = 0;
            return;
        }
        var sound = Mixer.Play(sounds.goldRushSound, volume);
        goldRushIsPlaying = sound == null;
        sound?.Finished.AddListener(GoldRushSoundFinished);
    }

    public void StopGoldRushSound()
    {
        goldRushIsPlaying = false;
        Mixer.Stop(sounds.goldRushSound);
    }

    IEnumerator<Wait> PlayAmbience()
    {
        while (true)
        {
            yield return Wait.Seconds(float.Lerp(ShortestAmbienceGap, LongestAmbienceGap, World.Random.NextSingle()));
            Mixer.Play(sounds.random3060Sound, AmbienceVolume);
        }
    }

    void GoldRushSoundFinished()
    {
        if (goldRushSoundPlayed == GoldRushReplays)
        {
            (goldRushIsPlaying, goldRushSoundPlayed) = (false, 0);
            return;
        }
        goldRushSoundPlayed++;
        PlayGoldRushSound();
    }
}
