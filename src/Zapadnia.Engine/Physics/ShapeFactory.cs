using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Zapadnia.Engine.Physics;

internal static class ShapeFactory
{
    public static Fixture Create(Body body, Vector2 boxSize, float radius, Vector2 offset, float density) =>
        radius > 0f
            ? body.CreateCircle(radius, density, new(offset.X, offset.Y))
            : body.CreateRectangle(boxSize.X, boxSize.Y, density, new(offset.X, offset.Y));
}
