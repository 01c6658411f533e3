namespace Halvix.Utils;

/// <summary>When something applies. Any one of its bits is enough, except for <see cref="DebugMode_DevBuild"/>.</summary>
[Flags]
public enum DebugModeFlag
{
    NotSet = 0,
    Release = 1,
    DevBuild = 2,
    Always = Release | DevBuild,
    DebugMode = 4,

    /// <summary>Both must hold.</summary>
    DebugMode_DevBuild = DebugMode | DevBuild,
}
