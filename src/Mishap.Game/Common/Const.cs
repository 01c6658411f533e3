/*
 * Holds the build number and the preference key of the launch count.
 */
namespace CorvaneGames.Common;

public static class Const
{
    public const int BUILD_VERSION_CODE = 1;
    public const string PREF_OPEN_COUNT = "OPEN_COUNT";
}
