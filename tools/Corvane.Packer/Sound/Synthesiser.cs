/*
 * Renders each variation of a recipe into a clip. RenderClip collects the notes that Perform
 * parses and plays, mixes them, adds the hall, then wraps or trims the result and scales it to the
 * target loudness. The order matters: the hall's echoes must be there before the end is wrapped or
 * cut, and the level is measured on the final shape.
 */
using Corvane.Engine.Audio;
using static Corvane.Packer.Sound.Waves;

namespace Corvane.Packer.Sound;

/// <summary>Plays a recipe into clips, all of one loudness. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>The root mean square of a clip's loudest stretch: 20 dB below full scale.</summary>
    const double CommonLoudness = 0.1;

    const double LoudestStretchSeconds = 0.15;
    const double HighestPeak = 0.7;

    /// <summary>A tail this far below the clip's peak is cut off.</summary>
    const double Inaudible = 0.004;

    public static SoundGroup Render(string name, SoundRecipe recipe)
    {
        // The seed is the variation's position, so moving an entry in the list changes its noise.
        var clips = recipe.Variations.Select((steps, take) => RenderClip(recipe, steps, noise: new Random(take)));
        return new SoundGroup(name, [.. clips], Loops: recipe.Loop != null, recipe.MaxVoices);
    }

    static SoundClip RenderClip(SoundRecipe recipe, int steps, Random noise)
    {
        // The list is needed because the notes are gone through twice; a lazy sequence would play
        // them again and draw further noise.
        var notes = recipe.Phrases.SelectMany(phrase => Perform(phrase, steps, noise)).ToList();
        if (notes.Count == 0)
            throw new FormatException("it has no notes");
        // Long enough for the note that ends last, plus the time its echoes need to die away.
        float[] mix = new float[notes.Max(note => note.Start + note.Samples.Length) + SamplesIn(Hall.RingSeconds)];
        foreach (var (start, samples, gain) in notes)
        {
            for (int i = 0; i < samples.Length; i++)
                mix[start + i] += (float)(samples[i] * gain);
        }
        Hall.Reverberate(mix, recipe.Room);
        mix = recipe.Loop is { } seconds ? WrapAround(mix, SamplesIn(seconds)) : TrimTail(mix);
        // The smaller factor wins. At Level 0, a loudness of 0.05 asks for 2, but a peak of 0.5
        // allows only 1.4, so that clip stays quieter than the common loudness.
        double scale = Math.Min(CommonLoudness * Math.Pow(10, recipe.Level / 20) / Loudness(mix), HighestPeak / mix.Max(Math.Abs));
        return SoundClip.From([.. mix.Select(sample => (float)(sample * scale))]);
    }

    static IEnumerable<(int Start, float[] Samples, double Gain)> Perform(Phrase phrase, int steps, Random noise)
    {
        var instrument = Instruments.Named(phrase.Play);
        // Repeats are joined before holds are counted, so a "-" that opens the pattern lengthens
        // the last beat of the round before. Two spaces in a row give an empty beat, which
        // Scale.Pitch rejects.
        string[] beats = [.. Enumerable.Repeat(phrase.Notes.Split(' '), phrase.Repeat).SelectMany(bar => bar)];
        for (int beat = 0; beat < beats.Length; beat++)
        {
            if (beats[beat] is "." or "-")
                continue;
            double seconds = phrase.Step * (1 + beats.Skip(beat + 1).TakeWhile(next => next == "-").Count());
            string[] chord = beats[beat].Split('+');
            // With a Swell of 4, three beats have gains 1, 2 and 4. Dividing by the root of the
            // chord's size keeps a chord about as loud as a single note.
            double gain = phrase.Gain * Math.Pow(phrase.Swell, beat / Math.Max(1.0, beats.Length - 1)) / Math.Sqrt(chord.Length);
            foreach (string glide in chord)
            {
                var note = new Note([.. glide.Split('>').Select(name => Scale.Pitch(name, steps))], seconds, phrase.Ring, noise);
                yield return (SamplesIn(phrase.At + beat * phrase.Step), instrument(note), gain);
            }
        }
    }

    /// <summary>What rings on past the end is heard over the beginning, just as if the loop had been playing for ever.</summary>
    static float[] WrapAround(float[] samples, int length)
    {
        float[] loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    static float[] TrimTail(float[] samples)
    {
        double floor = samples.Max(Math.Abs) * Inaudible;
        int length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1;
        // The fade over the last 0.03 s reaches exactly 0 at the final sample, so the cut does not
        // click.
        return [.. samples.Take(length).Select((sample, i) => sample * (float)Ease((length - 1 - i) / Rate / 0.03))];
    }

    static double Loudness(float[] samples)
    {
        int window = SamplesIn(LoudestStretchSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A running sum over the window: each step adds the newest square and drops the one
            // that leaves. A clip shorter than the window is still divided by the full window, and
            // so counts as quieter.
            energy += Math.Pow(samples[i], 2) - (i < window ? 0 : Math.Pow(samples[i - window], 2));
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
