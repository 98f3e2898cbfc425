/*
 * Turns a Note into the samples of one instrument. Named looks up a function from Note to
 * waveform; Struck and Blown build such functions from parameters, while Chuff, Steam and Spark
 * are such functions themselves. Waves.Sample calls the inner function once per sample in time
 * order, which matters because phase, filters and noise carry over from one sample to the next.
 * Phase and filters are created afresh for each note, so the shared table holds no running state.
 */
using static Corvane.Packer.Sound.Waves;

namespace Corvane.Packer.Sound;

/// <summary>The band: things that are struck and ring, things that are blown, and steam.</summary>
static class Instruments
{
    /// <summary>Overtones above this only add sharpness.</summary>
    const double HighestOvertone = 9000;

    /// <summary>
    /// Modes that lie close together beat: in "bell", 1 and 1.004 at 500 Hz differ by 2 Hz, so the
    /// tone swells twice a second.
    /// </summary>
    static readonly Dictionary<string, Func<Note, float[]>> ByName = new()
    {
        ["marimba"] = Struck(attack: 0.002, (1, 1, 0.12), (4, 0.28, 0.03), (10, 0.06, 0.008)),
        ["musicbox"] = Struck(attack: 0.002, (1, 1, 0.2), (2, 0.18, 0.1), (5.4, 0.08, 0.02)),
        ["bell"] = Struck(attack: 0.002,
            (1, 1, 0.3), (1.004, 0.35, 0.3), (2, 0.45, 0.2), (3, 0.22, 0.12), (4.2, 0.12, 0.06), (5.4, 0.06, 0.03)),
        ["coin"] = Struck(attack: 0.001, (1, 1, 0.06), (1.007, 0.4, 0.08), (2.32, 0.3, 0.03), (3.9, 0.12, 0.012)),
        ["wood"] = Struck(attack: 0.001, (1, 1, 0.018), (1.58, 0.4, 0.009), (2.7, 0.25, 0.005)),
        ["iron"] = Struck(attack: 0.001, (1, 1, 0.05), (1.48, 0.6, 0.04), (2.76, 0.5, 0.03), (4.07, 0.3, 0.018), (5.4, 0.18, 0.01)),
        ["drum"] = Struck(attack: 0.003, (1, 1, 0.05), (2, 0.4, 0.03), (3.1, 0.15, 0.015)),
        ["bubble"] = Struck(attack: 0.004, (1, 1, 0.035), (2, 0.08, 0.02)),
        ["steamwhistle"] = Blown(attack: 0.04, release: 0.09, scoop: 0.06, vibrato: 0.002, breath: 1.6, [1, 0.22, 0.3, 0.05, 0.06]),
        ["horn"] = Blown(attack: 0.025, release: 0.06, scoop: 0.025, vibrato: 0.002, breath: 0.2, [1, 0.7, 0.45, 0.28, 0.14, 0.07, 0.03]),
        ["whistle"] = Blown(attack: 0.025, release: 0.04, scoop: 0.04, vibrato: 0.012, breath: 0.35, [1, 0.03]),
        ["hum"] = Blown(attack: 0.035, release: 0.06, scoop: 0.07, vibrato: 0.014, breath: 0.1, [1, 0.55, 0.2, 0.12, 0.04, 0.02]),
        ["bird"] = Blown(attack: 0.012, release: 0.02, scoop: 0, vibrato: 0, breath: 0, [1, 0.04]),
        ["chuff"] = Chuff,
        ["steam"] = Steam,
        ["spark"] = Spark,
    };

    /// <summary>
    /// Names are case-sensitive. SoundSource turns the FormatException into a problem that names
    /// the recipe.
    /// </summary>
    public static Func<Note, float[]> Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");

    /// <summary>Each mode is a multiple of the pitch, with its strength and the seconds in which it falls to a third.</summary>
    static Func<Note, float[]> Struck(double attack, params (double Ratio, double Gain, double Decay)[] modes) => note =>
    {
        // After six decay times the slowest mode is down to about 0.25 %. "marimba" at Ring 1
        // lasts 6 * 0.12 = 0.72 s, whatever the note's Seconds.
        double end = 6 * note.Ring * modes.Max(mode => mode.Decay);
        // Judged by the highest pitch of a glide, so that no mode drops out half way through it.
        var audible = modes.Where(mode => mode.Ratio * note.Pitches.Max() < HighestOvertone).ToArray();
        double cycles = 0;
        return Sample(end, time =>
        {
            // Adding up cycles keeps the phase continuous while the pitch glides; multiplying the
            // current pitch by the time would make it jump.
            cycles += note.PitchAt(time) / Rate;
            double sum = 0;
            foreach (var (ratio, gain, decay) in audible)
                sum += gain * Math.Exp(-time / (decay * note.Ring)) * Sine(cycles * ratio);
            return sum * Envelope(time, attack, end / 4, end);
        });
    };

    /// <param name="scoop">How far below the pitch the note starts, as the pressure builds.</param>
    static Func<Note, float[]> Blown(double attack, double release, double scoop, double vibrato, double breath, double[] harmonics) => note =>
    {
        // The note outlasts its beat by a third of the release. At note.Seconds the envelope is
        // Ease(1/3) = 0.25, so it still sounds as the next note starts.
        double end = note.Seconds + release / 3;
        var pipe = new Resonator(sharpness: 9);
        double cycles = 0;
        return Sample(end, time =>
        {
            // With a scoop of 0.06 the note starts at 94 % of its pitch and closes in as the
            // attack passes. The vibrato, 5.5 times a second, takes a quarter of a second to reach
            // full depth.
            double pitch = note.PitchAt(time) * (1 - scoop * Math.Exp(-time / attack) + vibrato * Ease(time / 0.25) * Sine(5.5 * time));
            cycles += pitch / Rate;
            double sum = breath * pipe.Pass(note.Hiss(), pitch * 2);
            // The limit is tested at each sample, since scoop, vibrato and glide all move the
            // pitch.
            for (int i = 0; i < harmonics.Length && pitch * (i + 1) < HighestOvertone; i++)
                sum += harmonics[i] * Sine(cycles * (i + 1));
            return 0.5 * sum * Envelope(time, attack, release, end);
        });
    };

    /// <summary>One beat of the exhaust: a puff that darkens as it dies, over the hollow note of the chimney.</summary>
    static float[] Chuff(Note note)
    {
        double decay = 0.055 * note.Ring;
        var (puff, mellow, chimney) = (new Resonator(0.9), new Resonator(0.6), new Resonator(4));
        return Sample(6 * decay, time =>
        {
            // The band starts an octave above the pitch and sinks towards it, which darkens the
            // puff.
            double centre = note.PitchAt(time) * (1 + Math.Exp(-time / decay));
            double sum = mellow.Pass(5 * puff.Pass(note.Hiss(), centre) + 10 * chimney.Pass(note.Hiss(), note.Pitches[0] / 2), centre);
            return sum * Math.Exp(-time / decay) * Envelope(time, 0.012, decay, 6 * decay);
        });
    }

    /// <summary>A breath of steam or a swish, centred on the pitch.</summary>
    static float[] Steam(Note note)
    {
        var (first, second) = (new Resonator(1.6), new Resonator(1));
        // The level peaks a quarter of the way through. Two filters in a row cut the noise outside
        // the band more steeply than one.
        return Sample(note.Seconds, time =>
            3 * second.Pass(first.Pass(note.Hiss(), note.PitchAt(time)), note.PitchAt(time))
            * Envelope(time, note.Seconds * 0.25, note.Seconds * 0.75, note.Seconds));
    }

    /// <summary>A friendly kind of electricity: a tone that flutters and glitters.</summary>
    static float[] Spark(Note note)
    {
        double cycles = 0;
        return Sample(note.Seconds, time =>
        {
            cycles += note.PitchAt(time) / Rate;
            double flutter = 0.7 + 0.3 * Sine(42 * time);
            // The flutter, between 0.4 and 1, sets both the loudness and how far the tone at twice
            // the pitch bends the phase, so the sound is brightest when it is loudest.
            return 0.6 * flutter * Sine(cycles + 0.2 * flutter * Sine(cycles * 2)) * Envelope(time, 0.008, note.Seconds * 0.7, note.Seconds);
        });
    }
}
