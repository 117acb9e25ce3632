using Arenix.Engine.Physics;

namespace Arenix.Game.Weapons;

/// <summary>All the black holes' holds together, so that a body gets its own gravity back when the last one lets go.</summary>
public sealed class BlackHoleGrip
{
    private readonly Dictionary<RigidBody, (float GravityScale, int Holds)> _held = [];

    public BlackHoleObject Catch(RigidBody body)
    {
        (float gravityScale, int holds) = _held.GetValueOrDefault(body, (body.GravityScale, 0));
        _held[body] = (gravityScale, holds + 1);
        body.GravityScale = 0f;
        return new BlackHoleObject(body) { GravityScale = gravityScale };
    }

    public void Release(BlackHoleObject hold)
    {
        RigidBody body = hold.Rigidbody;
        int holds = _held[body].Holds - 1;
        if (holds > 0)
        {
            _held[body] = (hold.GravityScale, holds);
            return;
        }

        _held.Remove(body);
        if (body.Exists())
        {
            body.GravityScale = hold.GravityScale;
            body.Wake();
        }
    }
}
