using Halvix.Utils;

namespace CorvaneGames.UserSaveData;

/// <summary>
/// Owns one record for the launch. It is read once; callers change it in place, and a change is stored by the next
/// <see cref="Save"/>, whoever calls it. Main thread only.
/// </summary>
public abstract class UserSaveManager<T> where T : JsonSaveData, new()
{
    public virtual T Data => data;

    protected virtual T data { get; set; } = null!;

    public static M MakeInstance<M>() where M : UserSaveManager<T>, new()
    {
        var manager = new M();
        manager.Load();
        return manager;
    }

    public abstract string GetKey();

    /// <summary>Where nothing readable is stored, a fresh record is made and saved.</summary>
    public virtual T Load()
    {
        if (StoredRecord.Read<T>(GetKey()) is { } stored)
        {
            data = stored;
            data.Repair();
        }
        else
        {
            data = new T();
            data.Init();
            Save();
        }

        return data;
    }

    /// <summary>The record is in permanent storage when this returns.</summary>
    public virtual void Save()
    {
        SaveWithNextWrite();
        Preferences.Flush();
    }

    /// <summary>
    /// Hands the record to the store without writing it: the next save of any record writes it too. For a change that must
    /// reach permanent storage together with another, or not at all.
    /// </summary>
    public void SaveWithNextWrite() => Preferences.SetString(GetKey(), data.ToJson());
}
