namespace CorvaneGames.UserSaveData;

/// <summary>The record of the earlier numbering of levels. The game no longer uses it.</summary>
public sealed class UserDataLevelManager : UserSaveManager<UserDataLevel>
{
    public static UserDataLevelManager Instance => App.Current.State<State>().instance ??= MakeInstance<UserDataLevelManager>();

    public override string GetKey() => "USER_DATA_LEVEL";

    sealed class State
    {
        public UserDataLevelManager? instance;
    }
}

public sealed class UserDataLevel : JsonSaveData
{
    public int LevelIndex = 1;
    public int NumFreeHint = 1;
}
