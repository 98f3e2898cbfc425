/*
 * Pins down the core's helpers at their edges: number conversion, dates, JSON, device classes,
 * random numbers, encryption, storage files and settings. The tests do not depend on each other.
 * Where a helper reads the clock, the device or files, the test launches a TestWorld and sets
 * those up first.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Corvane.Engine.Platform;
using Corvane.Framework.Core;
using static Corvane.Framework.Core.DeviceYear.Class;

namespace Corvane.Framework.Tests.Core;

public sealed class UtilityTests
{
    [Fact]
    public void ConversionsTruncateAndRefuseOtherTypes()
    {
        // 2^32 + 1 loses its high bits and gives 1, and fractions are cut toward zero, so -2.9
        // gives -2. The missing key "q" gives the default, 7.
        Assert.Equal([1, 2, -2, 7], [Conv.toInt((1L << 32) + 1), Conv.toInt(2.9), Conv.toInt(-2.9f), Conv.toInt([], "q", 7)]);
        Assert.Throws<InvalidCastException>(() => Conv.toInt("1"));
        // A key that is present with null does not count as missing: the default is not used, and
        // the cast fails.
        Assert.Throws<InvalidCastException>(() => Conv.toBool(new() { ["q"] = null }, "q", true));
        Assert.Throws<OverflowException>(() => Conv.toIntExact(1L << 32));
    }

    [Fact]
    public void DatesKeepTheirMomentInAnyTimeZone()
    {
        using var t = TestWorld.Launch();
        t.Clock.SetZone(3);
        // Sixty seconds after the epoch is 03:01 in a zone three hours ahead. The way back gives
        // milliseconds, hence 60,000.
        var date = Conv.s2DateTime(60);
        Assert.Equal(new DateTime(1970, 1, 1, 3, 1, 0), date);
        Assert.Equal(60_000, Conv.dateTime2ts(date));

        string stored = StoredDate.ToText(date);
        t.Clock.SetZone(5);
        // The zone has moved from +3 to +5, so the same moment now reads two hours later.
        Assert.Equal(date.AddHours(2), StoredDate.Parse(stored));
        Assert.Null(StoredDate.Unpack(-1));
    }

    [Fact]
    public void JsonKeepsWholeNumbersApartAndReportsAllBadTextAlike()
    {
        // 1 is read as a long and 1.0 as a double, and boxed values of different types are not
        // equal, so the list checks the types too.
        Assert.Equal(new List<object?> { 1L, 1.0, 1e30, "é\"", null }, Json.Parse("""[1, 1.0, 1e30, "é\"", null]"""));
        // NaN has no form in JSON and is written as null.
        Assert.Equal("""[2,0.5,null,{"a":true}]""", Json.Write(new object[] { 2, 0.5f, double.NaN, Json.Parse("""{"a":true}""")! }));
        // The bad texts include a root that is not an object, lone surrogates both escaped and
        // raw, and very deep nesting. One kind of exception for them all lets a caller catch just
        // that.
        foreach (string bad in new[] { "", "[]", "{", """{"a":"\ud800"}""", "{\"a\":\"\ud800\"}", new string('[', 5000) })
            Assert.ThrowsAny<JsonException>(() => Json.ParseObject(bad));
    }

    /// <summary>
    /// Clock speed can shift the class: 4096 MB with no known clock gives 2016, but with 2000 MHz
    /// gives 2015. Where memory is 0, the cores and clock decide, so one core at 1600 MHz gives
    /// 2010 and one with no known clock gives 2008.
    /// </summary>
    [Theory]
    [InlineData(6144, 8, 0, Y_2016)]
    [InlineData(4096, 8, 0, Y_2016)]
    [InlineData(4096, 8, 2000, Y_2015)]
    [InlineData(3072, 8, 2000, Y_2014)]
    [InlineData(1536, 4, 1799, Y_2012)]
    [InlineData(1024, 4, 1400, Y_2012)]
    [InlineData(1024, 2, 1400, Y_2011)]
    [InlineData(768, 1, 0, Y_2009)]
    [InlineData(0, 1, 1600, Y_2010)]
    [InlineData(0, 1, 0, Y_2008)]
    [InlineData(0, 0, 0, Unknown)]
    public void DevicesAreSortedByYear(int memory, int cores, int clock, DeviceYear.Class year)
    {
        var device = new RuntimeInfo { MemoryMegabytes = memory, ProcessorCount = cores, ProcessorMegahertz = clock };
        using var t = TestWorld.Launch(world => world.Provide(device));
        Assert.Equal(year, DeviceYear.get());
    }

    [Fact]
    public void TheTwisterGivesTheStandardSequences()
    {
        var seeded = new MersenneTwister(5489);
        // The generator renews its state every 624 numbers, so ten thousand draws test the renewal
        // as well as the seeding.
        uint[] outputs = [.. Enumerable.Range(0, 10_000).Select(_ => seeded.NextUInt32())];
        Assert.Equal((3499211612, 4123659995), (outputs[0], outputs[^1]));
        Assert.Equal(1067595299u, new MersenneTwister([0x123, 0x234, 0x345, 0x456]).NextUInt32());
        // The first output, 3499211612, is about 0.8147 of 2^32, which gives 81 of 100. Its
        // remainder by 100 would be 12.
        Assert.Equal(81, new MersenneTwister(5489).Next(0, 100));
        Assert.Throws<ArgumentOutOfRangeException>(() => seeded.Next(5, 5));
    }

    [Fact]
    public void TheCipherKeepsTheFormatOfExistingSaves()
    {
        // A fixed text is needed because a mere round trip would also pass after a change that
        // made existing saves unreadable.
        const string made = "SMxJ0bdi+z+oi3wCW+NvcQ==";
        Assert.Equal(made, Crypt.encrypt("влак 1", "pass"));
        Assert.Equal("влак 1", Crypt.decrypt(made, "pass"));
        Assert.ThrowsAny<CryptographicException>(() => Crypt.decrypt(made, "other"));
        Assert.Throws<FormatException>(() => Crypt.decrypt("{}", "pass"));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFile()
    {
        using var t = TestWorld.Launch();
        t.Device.WriteData("file", "old");
        t.Files.Fail(FileOperations.Write);
        List<object?> heard = [];
        // A failed write reaches the callback as false instead of an exception. The old text can
        // still be read afterwards, and a missing file reads as null.
        BGTask.saveStorage(t.Device.DataPath("file"), "new", false, null, written => heard.Add(written));
        BGTask.readStorage(t.Device.DataPath("file"), false, null, heard.Add);
        BGTask.readStorage(t.Device.DataPath("missing"), false, null, heard.Add);
        Assert.Equal([false, "old", null], heard);
        Assert.Contains("Cannot write", t.Log);
    }

    [Fact]
    public void SettingsComeFromTheEnvironmentThenTheFileThenTheDefaults()
    {
        using var t = TestWorld.Launch();
        Assert.True(File.Exists(Path.Combine(t.Device.ProgramFolder, AppSettings.FileName)));
        // With no variables set, the file beside the program must give the same values as the
        // defaults in the code, so a change to either needs the other.
        Assert.Equal(new AppSettings(), AppSettings.Load(t.World.Machine, _ => null));

        // Pointing the program folder at the data folder makes Load read the file written by the
        // test.
        Machine machine = t.World.Machine with { ProgramFolder = t.Device.DataFolder };
        t.Device.WriteData(AppSettings.FileName, """{ "storagePassword": "file", "friendsServiceAddress": "http://file/" }""");
        var settings = AppSettings.Load(machine, name => name == "CORVANE_STORAGE_PASSWORD" ? "variable" : null);
        // The variable wins over the file for the password, and the address loses its trailing
        // slash.
        Assert.Equal(new AppSettings { StoragePassword = "variable", FriendsServiceAddress = "http://file" }, settings);

        // An explicit null is refused and does not fall back to the default.
        t.Device.WriteData(AppSettings.FileName, """{ "friendsServiceAddress": null }""");
        Assert.Throws<InvalidDataException>(() => AppSettings.Load(machine, _ => null));
    }
}
