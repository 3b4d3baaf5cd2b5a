namespace Quillon.Inventory;

/// <summary>Lifts a picture above its place on the ground, and lets it fall, bounce and come to rest.</summary>
public sealed class LootBody(Node picture) : Behaviour
{
    const float Gravity = 9.81f;
    const float Bounce = 0.35f;
    const float RestingSpeed = 0.6f;

    // Degrees a second, for a push of one given a cell off the middle.
    const float SpinPerImpulse = 8;

    float height, speed, spin;

    public bool IsResting => height == 0 && speed == 0;

    /// <param name="from">Where the push is given. The further to one side, the more the loot turns.</param>
    public void Toss(float height, float impulse, Vector2 from) =>
        (this.height, speed, spin) = (height, impulse, (from.X - Node.Position.X) * impulse * SpinPerImpulse);

    protected override void OnFrame()
    {
        if (IsResting) return;
        speed -= Gravity * Time.Delta;
        height = MathF.Max(0, height + speed * Time.Delta);
        if (height == 0) speed = -speed * Bounce > RestingSpeed ? -speed * Bounce : 0;
        picture.LocalPosition = Vector2.UnitY * height;
        picture.Rotation += spin * Time.Delta;
    }
}
