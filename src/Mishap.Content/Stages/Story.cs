namespace Mishap.Content.Stages;

public static class Story
{
    /// <summary>Registers a story's stages, in the order in which they are played.</summary>
    public static void AddStory(this ResourceRegistry registry, string id, params Func<SceneObject>[] stages)
    {
        foreach (var (index, stage) in stages.Index()) registry.AddTemplate(Catalogue.StagePath(id, index + 1), stage);
    }
}
