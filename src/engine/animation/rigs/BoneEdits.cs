namespace Valkor.Engine;

/// <summary>The turns that constraints made, kept so that they do not pile up on a bone that no clip poses.</summary>
internal sealed class BoneEdits
{
    private readonly Stack<(Transform Bone, Quaternion Before, Quaternion After)> _edits = [];

    public void Turn(Transform bone, Quaternion worldRotation)
    {
        var before = bone.LocalRotation;
        bone.Rotation = Quaternion.Normalize(worldRotation);
        _edits.Push((bone, before, bone.LocalRotation));
    }

    public void Undo()
    {
        while (_edits.TryPop(out var edit))
        {
            if (edit.Bone.LocalRotation == edit.After)
            {
                edit.Bone.LocalRotation = edit.Before;
            }
        }
    }
}
