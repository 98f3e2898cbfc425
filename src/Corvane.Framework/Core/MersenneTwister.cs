/*
 * Produces a repeatable sequence of random numbers from a seed or an array of seeds. An init
 * method fills the 624-word state and marks it as used up, so the first draw calls Twist, and so
 * does each draw after another 624 words. NextUInt32 scrambles one word per call, and the other
 * methods build on it, mostly through Next53Bits. Changing how many words a method draws, or in
 * what order, changes all later results for a given seed.
 */
using Corvane.Engine;

namespace Corvane.Framework.Core;

/// <summary>The MT19937 generator. Not thread-safe.</summary>
public sealed class MersenneTwister : Random
{
    const int Words = 624;
    const int Shift = 397;
    const uint Matrix = 0x9908B0DF;
    const uint TopBit = 0x80000000;
    const int ArraySeed = 19650218;
    const double TwoTo53 = 1L << 53;

    readonly uint[] state = new uint[Words];
    /// <summary>
    /// The next word to hand out; a value of Words means that the state must be twisted first.
    /// </summary>
    int index;

    public MersenneTwister() : this(World.Current.Random.Next()) { }

    public MersenneTwister(int seed) : base(0) => init((uint)seed);

    public MersenneTwister(int[] initKey) : base(0) => init(initKey);

    public uint NextUInt32()
    {
        if (index == Words)
            Twist();
        uint word = state[index++];
        word ^= word >> 11;
        word ^= (word << 7) & 0x9D2C5680;
        word ^= (word << 15) & 0xEFC60000;
        return word ^ (word >> 18);
    }

    public uint NextUInt32(uint maxValue) => (uint)(NextUInt32() / ((double)uint.MaxValue / maxValue));

    public uint NextUInt32(uint minValue, uint maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(maxValue, minValue);
        return minValue + NextUInt32(maxValue - minValue);
    }

    public override int Next() => Next(int.MaxValue);

    public override int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)Below(maxValue);
    }

    /// <summary>Unlike other generators, this one refuses an empty range.</summary>
    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(maxValue, minValue);
        // The span is taken in 64 bits, since int.MinValue to int.MaxValue is 4294967295 wide and
        // would overflow an int.
        return (int)(minValue + Below((long)maxValue - minValue));
    }

    public override void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        NextBytes(buffer.AsSpan());
    }

    public override void NextBytes(Span<byte> buffer)
    {
        foreach (ref byte item in buffer)
            item = (byte)Next(byte.MaxValue + 1);
    }

    public override double NextDouble() => Next53Bits() / TwoTo53;

    /// <summary>
    /// The largest draw is 2^53 - 1, so dividing by that same number makes exactly 1 possible.
    /// </summary>
    public double NextDouble(bool includeOne) => includeOne ? Next53Bits() / (TwoTo53 - 1) : NextDouble();

    /// <summary>
    /// The added half keeps the result above 0 even when the draw is 0.
    /// </summary>
    public double NextDoublePositive() => (Next53Bits() + 0.5) / TwoTo53;

    public override float NextSingle() => (float)NextDouble();

    public float NextSingle(bool includeOne) => (float)NextDouble(includeOne);

    public float NextSinglePositive() => (float)NextDoublePositive();

    protected override double Sample() => NextDouble();

    static uint Fold(uint word) => word ^ (word >> 30);

    /// <summary>
    /// A bound of 0 or 1 returns 0 without drawing, so it does not advance the sequence.
    /// </summary>
    long Below(long bound) => bound <= 1 ? 0 : (long)(NextDouble() * bound);

    /// <summary>
    /// The first word gives the upper 27 bits and the second the lower 26, 53 in all.
    /// </summary>
    long Next53Bits() => ((long)(NextUInt32() >> 5) << 26) + (NextUInt32() >> 6);

    void init(uint seed)
    {
        state[0] = seed;
        for (uint i = 1; i < Words; i++)
            state[i] = 1812433253 * Fold(state[i - 1]) + i;
        index = Words;
    }

    void init(int[] key)
    {
        ArgumentOutOfRangeException.ThrowIfZero(key.Length);
        init(ArraySeed);
        uint i = 1;
        // Runs long enough to reach every word and use every key element; a shorter key is
        // repeated.
        for (int round = 0; round < Math.Max(Words, key.Length); round++)
        {
            int j = round % key.Length;
            Stir(1664525, (uint)(key[j] + j));
        }
        for (int round = 1; round < Words; round++)
            Stir(1566083941, 0 - i);
        // A non-zero word here rules out an all-zero state, from which Twist could only make
        // zeros.
        state[0] = TopBit;

        void Stir(uint factor, uint addend)
        {
            state[i] = (state[i] ^ (Fold(state[i - 1]) * factor)) + addend;
            if (++i < Words)
                return;
            // Slot 0 takes the last word so that the next step, at index 1, still mixes with its
            // predecessor.
            state[0] = state[Words - 1];
            i = 1;
        }
    }

    void Twist()
    {
        // Works in place and in ascending order: from i = 227 on, the word at i + Shift wraps
        // round to one already renewed in this pass.
        for (int i = 0; i < Words; i++)
        {
            uint joined = (state[i] & TopBit) | (state[(i + 1) % Words] & ~TopBit);
            state[i] = state[(i + Shift) % Words] ^ (joined >> 1) ^ ((joined & 1) * Matrix);
        }
        index = 0;
    }
}
