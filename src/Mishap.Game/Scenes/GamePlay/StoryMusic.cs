namespace CorvaneGames.Ragdoll;

public static class StoryMusic
{
    /// <summary>Changes to the story's music. From one stage of a story to the next, it simply plays on.</summary>
    public static void Play(string storyId)
    {
        var music = StoryConfig.Instance.GetStory(storyId, logErrorIfNull: false)?.GetBgm();
        if (music != SoundAndVibration.Instance.CurrentMusic) SoundAndVibration.Instance.PlayMusic(music);
    }
}
