/*
 * Checks the parts of the framework that talk to web services or to the device's secure store.
 * Where the posted form matters, Connect turns on the real network and points the service address
 * at a local FormServer, so those tests wait with WaitUntil. The retry test uses canned answers
 * and fast-forwarded time instead. The secure store is played by the rig's host messages.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;
using Corvane.Framework.Storage;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Corvane.Framework.Tests.Storage;

public sealed class WebBackEndTests
{
    [Fact]
    public void TheProviderMergesTheServersCopyAndSendsAgainWithItsVersion()
    {
        using var rig = new StorageRig { Provider = new FBStorageProvider() };
        string Copy(string json) => rig.Encipher(json, "fb123");
        // Plays three turns. A form without data gets version 4 and {"a":1}. The upload carrying
        // version 4 is refused with version 5 and {"b":2}. The next upload, carrying 5, is
        // accepted.
        using var server = new FormServer(form => (form["d"], form["v"]) switch
        {
            (null, _) => $$"""{"v":"4","d":"{{Copy("""{"a":1}""")}}"}""",
            (_, "4") => $$"""{"v":5,"c":1,"d":"{{Copy("""{"b":2}""")}}"}""",
            _ => """{"v":6,"o":1}""",
        });
        // Set before anybody logs in, so the value must survive both the login and the two merges.
        Connect(rig, server).Save.set("own", 3);
        rig.FacebookLogsIn("fb123");
        rig.WaitUntil(() => server.Forms.Count == 3, seconds: 9);

        var last = server.Forms.Last();
        Assert.Equal(("app", "fb123", "tra", "5"), (last["a"], last["u"], last["n"], last["v"]));
        // Compared as text, so the order of the keys counts too: the local value first, then the
        // merged ones as they arrived.
        Assert.Equal("""{"own":3,"a":1,"b":2}""", rig.Decipher(last["d"]!, "fb123"));
        Assert.All(server.Paths, path => Assert.Equal("/fb_services/fb_storage.php", path));
    }

    /// <summary>
    /// Six requests are the first one plus five retries. The 10 is no limit, just the number of
    /// attempts that fit into the 590 fast-forwarded below.
    /// </summary>
    [Theory]
    [InlineData("{}", 6)]
    [InlineData("<html>", 6)]
    [InlineData(null, 10)]
    public void BadAnswersAreRetriedFiveTimesAndABadNetworkForEver(string? answer, int requests)
    {
        using var rig = new StorageRig { Provider = new FBStorageProvider() }.Open();
        rig.World.Provide(new AppSettings { FacebookServiceAddress = "http://service.invalid" });
        // With a null answer nothing is registered for the address, which makes it a network
        // failure rather than a bad reply.
        if (answer != null)
            rig.Web.Answer("fb_storage", answer);
        rig.FacebookLogsIn("fb123");
        rig.FastForward(590);
        Assert.Equal(requests, rig.Web.Requests.Count);
    }

    [Fact]
    public void RequestsAreBookedOnceAndClosedWhenTheServiceAgrees()
    {
        using var rig = new StorageRig();
        // The service refuses to close "hat" by answering with an empty text, so only "gem" can be
        // completed further down.
        using var server = new FormServer(form => form["d"] == "hat" ? "" : "ok");
        // Connect has to be the first argument: it opens the rig, and rig.Core is null until then.
        var manager = new FBRequestManager(Connect(rig, server).Core, rig.Core.getMisc());
        rig.FacebookLogsIn("me1");
        List<string?> heard = [];
        bool areCompleted = false;
        // No callback is set yet, so this list waits and the next one replaces it. That is why
        // "nobody" is never heard.
        manager.handleRequestData([Request("gone", "nobody")]);
        manager.handleRequestData(
            [Request("gem", "ann"), Request("hat", "ann"), Request(null, "eve"), Request("gem", "bob"), Request("gem", "ann")]);
        // The empty id between the commas is kept and comes out as an empty string.
        manager.handleRequestsCompleted("x,,y");
        manager.setOnRequestCB(rig.Save, request => heard.Add(request.fromId), heard.AddRange, _ => areCompleted, heard.Add);
        rig.Rest();
        Assert.Equal(["eve", "ann", "bob", "ann", "ann", "x", "", "y"], heard);
        // Ann asked for the gem twice but is booked once. Eve's request has no data, so it is
        // heard and not stored.
        Assert.Equal("""{"rst":{"gem":["ann","bob"],"hat":["ann"]}}""", rig.OnDisk());

        // The completion callback reads this variable when it is called, so the change takes
        // effect without setting the callbacks again.
        areCompleted = true;
        manager.checkCompletedRequests();
        rig.WaitUntil(() => heard[^1] == "gem");
        // "hat" stays booked because the service did not agree to close it, so it is not lost.
        Assert.Equal("""{"rst":{"hat":["ann"]}}""", rig.OnDisk());
        var closing = server.Forms.Single(form => form["d"] == "gem");
        Assert.Equal(("ann,bob", "app", "me1"), (closing["p"], closing["a"], closing["u"]));

        bool? registered = null;
        manager.requestFromFriends("a & b", 2, "Title", "Text", success => registered = success);
        Map picked = new() { ["r"] = "1", ["l"] = new List<object?> { "ann", "bob" } };
        // The reply must carry the id of the request just sent, so nothing else may be sent in
        // between.
        rig.HostSays(NComm.COMP_MISC, Misc.R_MISC_FB_COMMAND, rig.Sent[^1].RequestId, Misc.FB_REQUEST, 1, picked);
        rig.WaitUntil(() => registered == true);
        var sent = server.Forms.Last();
        // The ampersand shows that the text is escaped in the form; unescaped, it would split the
        // field.
        Assert.Equal(("a & b", "ann,bob", "2"), (sent["d"], sent["i"], sent["c"]));
        Assert.All(server.Paths, path => Assert.Equal("/fb_services/fb_requests.php", path));
    }

    [Theory]
    [InlineData(true, "old", new[] { "old", "new" })]
    [InlineData(false, "new", new string[0])]
    public void SecureValuesUseTheFallbackOnlyWhereThereIsNoSecureStore(bool supported, string fallback, string[] secured)
    {
        using var rig = new StorageRig().Open();
        // An older value waiting in the fallback. With a secure store it is written there first,
        // followed by the new one, and the fallback is left alone. Without one, "new" overwrites
        // it and nothing is sent to be secured.
        rig.Save.set("sec_dev_st_key", "old");
        new SecureDeviceStorage(rig.Core.getMisc(), isDev: true, canBackup: true, rig.Save).save("key", "new");
        // Saving starts by asking the host for the secure value. The writing waits for the answer,
        // whose first argument says whether there is a secure store.
        var question = rig.Sent[^1];
        rig.HostSays(NComm.COMP_MISC, Misc.R_MISC_GET_SECURE, question.RequestId, supported ? 1 : 2);

        Assert.Equal("key_dev", question.Data.Text("k"));
        Assert.Equal(fallback, rig.Save.get("sec_dev_st_key", null));
        Assert.Equal(secured, rig.SentOf(NComm.COMP_MISC, Misc.MISC_SAVE_SECURE).Select(sent => sent.Data.Text("v")));
    }

    /// <summary>
    /// The request id is the same each time, so requests differ only in their data and sender.
    /// </summary>
    static FBRequestData Request(string? data, string from) => new(new Map { ["i"] = "id", ["d"] = data, ["n"] = from, ["fi"] = from });

    static StorageRig Connect(StorageRig rig, FormServer server)
    {
        // Set before Open, so the world starts with the real network. The address follows once the
        // world exists and before any login can cause a request.
        rig.Device.UsesRealNetwork = true;
        rig.Open().World.Provide(new AppSettings { FacebookServiceAddress = server.Address });
        return rig;
    }
}
