namespace CorvaneGames.Ragdoll;

/// <summary>Carries the poses of one hierarchy over to another, matching their objects depth first. A tool for building stages.</summary>
public sealed class CopyTransform : Component
{
    public SceneObject? CopyFrom;

    internal SceneObject? _target;
    internal List<TransformData> _transformDataClipboard = [];

    SceneObject[] _sourceTransforms = [];
    SceneObject[] _targetTransforms = [];

    public SceneObject Target => _target ?? SceneObject;

    public void Copy()
    {
        _sourceTransforms = Hierarchy(CopyFrom);
        _transformDataClipboard = [.. _sourceTransforms.Select(source => new TransformData(source))];
    }

    /// <summary>Goes as far as both the clipboard and the target's hierarchy reach.</summary>
    public void Paste()
    {
        _targetTransforms = Hierarchy(Target);
        foreach (var (data, target) in _transformDataClipboard.Zip(_targetTransforms)) data.ApplyTo(target);
    }

    /// <summary>Leaves the clipboard alone, and refuses hierarchies of different sizes.</summary>
    public void CopyAndPaste(SceneObject? source = null, SceneObject? target = null)
    {
        (CopyFrom, _target) = (source ?? CopyFrom, target ?? _target);
        (_sourceTransforms, _targetTransforms) = (Hierarchy(CopyFrom), Hierarchy(Target));
        if (_sourceTransforms.Length != _targetTransforms.Length)
        {
            Log.Info("Objects does not have the same childrens Length");
            return;
        }

        foreach (var (from, to) in _sourceTransforms.Zip(_targetTransforms)) new TransformData(from).ApplyTo(to);
    }

    static SceneObject[] Hierarchy(SceneObject? root) => [.. root?.Descendants(includeInactive: true) ?? []];
}
