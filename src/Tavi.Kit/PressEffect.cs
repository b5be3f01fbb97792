namespace Tavi.Kit;

/// <summary>Shrinks a button's face while the button is held, and lets it spring back. It works in a pause too.</summary>
public sealed class PressEffect(SceneObject face) : Component
{
    private const float PressedScale = 0.9f;
    private const float Stiffness = 0.35f;
    private const float Damping = 0.6f;

    private bool held;
    private float speed;

    protected override void OnFrame() => held = Input.Held && (Input.Pressed ? Input.Hit == Object : held);

    protected override void OnAnimate()
    {
        var gap = (held ? PressedScale : 1) - face.LocalScale.X;
        speed = speed * Damping + gap * Stiffness;
        var settled = Math.Abs(gap) + Math.Abs(speed) < 0.002f;
        face.Scaled(face.LocalScale.X + (settled ? gap : speed));
    }

    protected override void OnDisable()
    {
        (held, speed) = (false, 0);
        face.Scaled(1);
    }
}
