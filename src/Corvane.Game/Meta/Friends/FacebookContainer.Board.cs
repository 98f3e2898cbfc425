/*
 * Fetches the friends' scores through FacebookManager and lays them out as pooled rows, highest
 * score first. ReloadFBData raises currentlyReloading, PopulateWithData takes the reply, and
 * LoadingComplete lowers the flag: at once after a failure, otherwise when the board has faded in.
 * Requests made in between share the single reloadPending flag, so they lead to one more load.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Meta.Friends;

// Loading a board and building its rows. Reloads never overlap: one that is asked for meanwhile runs afterwards.
public sealed partial class FacebookContainer
{
    const float animationDuration = 0.3f;

    bool currentlyReloading;
    bool reloadPending;

    public required SceneObject leaderboardContainer { get; init; }

    public required SceneObject leaderboardCanvasGroup { get; init; }

    public required Template rowComponent { get; init; }

    public required LoadingSpinner loadingSpinner { get; init; }

    public void ReloadFBData()
    {
        if (currentlyReloading)
        {
            reloadPending = true;
            return;
        }
        RemoveRows();
        reloadPending = false;
        // For a player who is not logged in, the board stays empty and the flag stays down.
        currentlyReloading = Core.isFBLoggedIn();
        if (!currentlyReloading)
            return;
        // With a cache for this period the board keeps its opacity and no spinner is shown.
        if (!FacebookFriends.HasCache(storage.TimePeriod))
        {
            leaderboardCanvasGroup.TweenOpacity(0, animationDuration);
            loadingSpinner.loadingImage.TweenAlpha(1, animationDuration);
        }
        FacebookManager.Instance.GetFacebookUserFriends(Core.getFBAppId(), Core.getFBUserProfile()?.id, storage.TimePeriod, PopulateWithData);
    }

    /// <param name="friendsData">None when the fetch failed.</param>
    public void PopulateWithData(FacebookFriendsData? friendsData)
    {
        RemoveRows();
        loadingSpinner.loadingImage.KillTweens();
        var fade = Tween.Sequence(this).Append(loadingSpinner.loadingImage.TweenAlpha(0, animationDuration));
        if (friendsData == null)
        {
            fade.OnComplete(() => EventsController.TriggerOnErrorMessageDisplay(QBKLoc.LocString("error_network_connection")));
            LoadingComplete();
            return;
        }
        // The own entry takes the live score before the sort, so that rank and order follow it and
        // not the score in the reply.
        friendsData.f.Find(entry => entry.IsOwn)?.SetScore(Core.getScore());
        BigInteger above = FacebookFriendRow.NobodyAbove;
        // Scores of 50, 90 and 70 give 90 in place 1 with nobody above, 70 in place 2 below 90,
        // and 50 in place 3 below 70.
        foreach (var (index, entry) in friendsData.f.OrderByDescending(entry => entry.GetScore()).Index())
        {
            AddRow(index).PopulateWithData(entry, index + 1, above);
            above = entry.GetScore();
        }
        fade.Append(leaderboardCanvasGroup.TweenOpacity(1, animationDuration)).OnComplete(LoadingComplete);
    }

    public void LoadingComplete()
    {
        // Must come before the reload, which would otherwise only mark itself as pending again.
        currentlyReloading = false;
        if (reloadPending)
            ReloadFBData();
    }

    FacebookFriendRow AddRow(int index)
    {
        var row = PoolManager.Spawn<FacebookFriendRow>(rowComponent);
        float height = row.Object.Size.Y;
        row.Object.SetParent(leaderboardContainer);
        row.Object.SetScale(1);
        row.Object.AnchoredPosition = new Vector2(0, -index * height);
        // With rows 100 high, index 2 sits at -200 and the container grows to 300.
        leaderboardContainer.Size = leaderboardContainer.Size with { Y = (index + 1) * height };
        return row;
    }

    void RemoveRows()
    {
        // The loop ends only because Despawn takes the row out of the container.
        while (leaderboardContainer.Children is [.., var row])
            PoolManager.Despawn(row);
        leaderboardContainer.Size = leaderboardContainer.Size with { Y = 0 };
    }
}
