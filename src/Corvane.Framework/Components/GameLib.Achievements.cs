using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

public sealed partial class GameLib
{
    Action<string, byte[]?>? achievementsImagesCB;

    /// <summary>The batch whose pictures are wanted. Pictures that arrive under an older number are ignored.</summary>
    int achievementsImagesIndex;

    /// <summary>Loads the list, and then each picture as it comes.</summary>
    public void getAchievements(Action<List<Achievement>?>? achievements, Action<string, byte[]?>? achievementsImagesCB)
    {
        this.achievementsImagesCB = achievementsImagesCB;
        loadAchievements(achievements, true, ++achievementsImagesIndex);
    }

    public void loadAchievements(Action<List<Achievement>?>? cb, bool loadImages, int imgIndex) =>
        Ask(LOAD_ACHIEVEMENTS, cb, OneOrTwo(loadImages), imgIndex);

    public void cancelGetAchievementsImages() => Tell(CANCEL_ACHIEVEMENTS_IMAGES, ++achievementsImagesIndex);

    public void reportAchievement(string aId, int percent, bool useLegacyAPI, Action<bool>? cb) =>
        Ask(REPORT_ACHIEVEMENT, cb, Flag(useLegacyAPI), data: new() { ["a"] = aId, ["p"] = percent });

    public void showAchievements(Action<bool>? cb) => Ask(SHOW_ACHIEVEMENTS, cb);

    void HandleAchievementReply(int command, int reqId, int a1, Payload? data)
    {
        switch (command)
        {
            case R_LOAD_ACHIEVEMENTS:
                Take<Action<List<Achievement>?>>(reqId)?.Invoke(a1 == OK ? data.Records("l", entry => new Achievement(entry)) : null);
                break;
            case R_REPORT_ACHIEVEMENT or R_SHOW_ACHIEVEMENTS:
                Answer(reqId, a1 == OK);
                break;
            case R_GET_ACHIEVEMENTS_IMAGES when a1 == achievementsImagesIndex:
                DeliverPicture(data.Text("i"), data.Optional("d"));
                break;
        }
    }

    void DeliverPicture(string id, object? picture)
    {
        if (picture is not string base64)
        {
            achievementsImagesCB?.Invoke(id, picture as byte[]);
            return;
        }
        BGTask.Run(() =>
        {
            byte[]? bytes = Decode(base64);
            CoreNativeBehaviour.run(() => achievementsImagesCB?.Invoke(id, bytes));
        });
    }
}
