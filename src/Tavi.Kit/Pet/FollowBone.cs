namespace Tavi.Kit.Pet;

/// <summary>Gives a worn part the pose of a bone. A part cannot be the bone's child, because it belongs to its holder.</summary>
internal sealed class FollowBone(SceneObject bone) : Component
{
    protected override void OnLateFrame() =>
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
}
