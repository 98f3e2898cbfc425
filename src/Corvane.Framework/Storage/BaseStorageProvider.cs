using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

/// <summary>Keeps a further copy of a cloud storage somewhere else, and feeds what changed there back into its merge.</summary>
public abstract class BaseStorageProvider
{
    Action<string?, UserInfo?>? onDataUpdatedCB;
    UserInfo? mainUser;
    bool mainUserWasSet;
    string name = "";

    public virtual void init(BaseCore core, Action<string?, UserInfo?> onDataUpdatedCB, string name)
    {
        this.onDataUpdatedCB = onDataUpdatedCB;
        this.name = name;
    }

    /// <summary>The copy in its stored form. Like the next two, this is also called from the worker that saves.</summary>
    public abstract string? getData();

    public abstract bool isAvailable();

    /// <summary>Whose password enciphers the copy.</summary>
    public abstract UserInfo? getCryptUser();

    public abstract void setNewData(UserInfo? uInfo, string data);

    public virtual void setMainUser(UserInfo? mainUser, bool hasDataChange)
    {
        this.mainUser = mainUser;
        mainUserWasSet = true;
    }

    public string getName() => name;

    public UserInfo? getMainUser() => mainUser;

    public bool mainUserSet() => mainUserWasSet;

    protected void sendNewData(string? data)
    {
        if (data != null || !mainUserWasSet)
            onDataUpdatedCB?.Invoke(data, getCryptUser());
    }
}
