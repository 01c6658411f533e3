using Halvix.Utils;

namespace CorvaneGames.UserSaveData;

/// <summary>A saved record. Its public fields are the stored format, names and order included.</summary>
public abstract class JsonSaveData
{
    /// <summary>Called once on a record that was just created, before its first save.</summary>
    public virtual void Init() { }

    public virtual string ToJson() => JsonMapper.Write(this);

    /// <summary>Called on a record that was just read, to bring values that no play can produce back into range.</summary>
    public virtual void Repair() { }
}
