/*
 * Checks the item counters, which are stored as Base64 logs of time and value pairs under keys
 * such as "i|d3". The first pair holds a starting value and the later ones hold changes, so the
 * logs of two devices can be merged without counting a shared change twice.
 */
using Corvane.Framework.Storage;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Corvane.Framework.Tests.Storage;

public sealed class CounterLogTests
{
    [Fact]
    public void ChangesAreLoggedAndFoldedAfterAWeek()
    {
        using var rig = new StorageRig().Open();
        int then = rig.Save.getCurrentTime();
        rig.Save.addTransaction(3, 10).addTransaction(3, 7).commit();
        // Amounts are logged as differences: 0 to start, +10, then 7 - 10 = -3. The second change
        // falls in the same second and gets then + 1, so times stay distinct.
        Assert.Equal(Encode(then, 0, then, 10, then + 1, -3), rig.Save.get("i|d3", null));

        rig.Quit();
        rig.Clock.Advance(TimeSpan.FromDays(8));
        rig.Open().Save.addTransaction(3, 9).commit();
        // The week-old entries fold into one start of 0 + 10 - 3 = 7, and 9 is logged as +2.
        Assert.Equal(Encode(then + 1, 7, rig.Save.getCurrentTime(), 2), rig.Save.get("i|d3", null));
        Assert.Equal((9, -1), (rig.Save.getItemValue(3, -1), rig.Save.getItemValue(4, -1)));
    }

    [Theory]
    [InlineData(new[] { 100, 5, 200, 1 }, new[] { 100, 5, 300, 2 }, 8)]
    [InlineData(new[] { 100, 5, 200, 1 }, new[] { 100, 5, 200, 1 }, 6)]
    [InlineData(new[] { 500, 4 }, new[] { 100, 5, 200, 1 }, 4)]
    [InlineData(new[] { 100, 5, 200, -4 }, new[] { 100, 5, 300, -3 }, 0)]
    [InlineData(new int[0], new[] { 100, -5 }, -5)]
    public void TwoDevicesChangesAddUp(int[] ours, int[] theirs, int sum)
    {
        using var rig = new StorageRig().Open();
        rig.Save.setData(null, new Map { ["i|d1"] = Encode(ours) });
        // Shared entries count once: 5 + 1 + 2 = 8. A later start, 500, covers the older entries.
        // 5 - 4 - 3 would be -2 and ends at 0.
        rig.Save.onStorageHasConflict(new Map { ["i|d1"] = Encode(theirs) });
        rig.Save.commit();

        Assert.Equal(sum, rig.Save.getItemValue(1, -1));
        Assert.True(CloudLogStorage2.readEncodedData((string?)rig.Save.get("i|d1", null), out _, out int saved));
        Assert.Equal(sum, saved);
    }

    [Fact]
    public void WhatOnlyLooksLikeALogIsSkippedAndHiddenFromTheOwner()
    {
        using var rig = new StorageRig().Open();
        Map Junk() => new() { ["i|dx"] = Encode(1, 1), ["i|d1"] = "AAAA", ["i|d2"] = 5L, ["i|d7"] = "ZAAAAAUAAADIAAAA/f///w==", ["n"] = 1L };
        rig.Save.setData(null, Junk());
        rig.Save.onStorageHasConflict(Junk());

        Assert.Equal([-1, -1, 2], new[] { 1, 2, 7 }.Select(item => rig.Save.getItemValue(item, -1)));
        // Even the valid log of item 7 is kept from the owner.
        Assert.Equal(["n"], Assert.Single(rig.Merged).Keys);
    }

    static string Encode(params int[] timesAndValues) => Convert.ToBase64String([.. timesAndValues.SelectMany(BitConverter.GetBytes)]);
}
