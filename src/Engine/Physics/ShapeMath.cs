namespace Ramparts.Engine.Physics;

/// <summary>Exact geometry on world shapes: separations, closest points, containment and ray hits.</summary>
internal static class ShapeMath
{
    const float Epsilon = 1e-6f;

    /// <summary>
    /// The signed distance between two shapes (negative while they overlap, the depth of the overlap) and
    /// the unit normal pointing from <paramref name="b"/> toward <paramref name="a"/>: moving a along it
    /// separates them. Box pairs use the separating-axis test, whose value is exact while they overlap and
    /// a lower bound of the gap otherwise.
    /// </summary>
    public static float Separation(in ColliderShape a, in ColliderShape b, out Vector2 normal)
    {
        if (a.IsCircle && b.IsCircle) return CircleCircle(a.Center, a.Radius, b.Center, b.Radius, out normal);
        if (a.IsCircle) return CircleBox(a.Center, a.Radius, in b, out normal);
        if (b.IsCircle)
        {
            var s = CircleBox(b.Center, b.Radius, in a, out var n);
            normal = -n;
            return s;
        }
        return BoxBox(in a, in b, out normal);
    }

    static float CircleCircle(Vector2 ca, float ra, Vector2 cb, float rb, out Vector2 normal)
    {
        var d = ca - cb;
        var len = d.Length();
        normal = len > Epsilon ? d / len : Vector2.UnitY;
        return len - ra - rb;
    }

    /// <summary>Circle against box, the normal pointing from the box toward the circle.</summary>
    static float CircleBox(Vector2 center, float radius, in ColliderShape box, out Vector2 normal)
    {
        var local = box.ToLocal(center);
        var clamped = Vector2.Clamp(local, -box.Half, box.Half);
        var diff = local - clamped;
        var dist = diff.Length();
        if (dist > Epsilon)
        {
            normal = box.DirectionToWorld(diff / dist);
            return dist - radius;
        }
        // The centre lies inside the box: leave through the nearest face.
        var dx = box.Half.X - MathF.Abs(local.X);
        var dy = box.Half.Y - MathF.Abs(local.Y);
        if (dx < dy)
        {
            normal = box.AxisX * (local.X < 0 ? -1f : 1f);
            return -dx - radius;
        }
        normal = box.AxisY * (local.Y < 0 ? -1f : 1f);
        return -dy - radius;
    }

    static float BoxBox(in ColliderShape a, in ColliderShape b, out Vector2 normal)
    {
        var best = float.NegativeInfinity;
        normal = Vector2.UnitY;
        var d = a.Center - b.Center;
        Axis(in a, in b, a.AxisX, d, ref best, ref normal);
        Axis(in a, in b, a.AxisY, d, ref best, ref normal);
        Axis(in a, in b, b.AxisX, d, ref best, ref normal);
        Axis(in a, in b, b.AxisY, d, ref best, ref normal);
        return best;
    }

    static void Axis(in ColliderShape a, in ColliderShape b, Vector2 n, Vector2 d, ref float best, ref Vector2 normal)
    {
        var ra = a.Half.X * MathF.Abs(Vector2.Dot(a.AxisX, n)) + a.Half.Y * MathF.Abs(Vector2.Dot(a.AxisY, n));
        var rb = b.Half.X * MathF.Abs(Vector2.Dot(b.AxisX, n)) + b.Half.Y * MathF.Abs(Vector2.Dot(b.AxisY, n));
        var proj = Vector2.Dot(d, n);
        var sep = MathF.Abs(proj) - ra - rb;
        if (sep > best)
        {
            best = sep;
            normal = proj < 0 ? -n : n;
        }
    }

    public static Vector2 ClosestPoint(in ColliderShape s, Vector2 p)
    {
        if (s.IsCircle)
        {
            var d = p - s.Center;
            var len = d.Length();
            return len <= s.Radius ? p : s.Center + d / len * s.Radius;
        }
        var local = s.ToLocal(p);
        var clamped = Vector2.Clamp(local, -s.Half, s.Half);
        return clamped == local ? p : s.ToWorld(clamped);
    }

    public static bool Contains(in ColliderShape s, Vector2 p)
    {
        if (s.IsCircle) return Vector2.DistanceSquared(p, s.Center) <= s.Radius * s.Radius;
        var local = s.ToLocal(p);
        return MathF.Abs(local.X) <= s.Half.X && MathF.Abs(local.Y) <= s.Half.Y;
    }

    /// <summary>
    /// The first point where the ray from <paramref name="origin"/> along the unit <paramref name="dir"/>
    /// meets the shape within <paramref name="maxDistance"/>. A ray that starts inside hits at distance 0.
    /// </summary>
    public static bool Raycast(in ColliderShape s, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = -dir;
        if (s.IsCircle)
        {
            var m = origin - s.Center;
            var c = Vector2.Dot(m, m) - s.Radius * s.Radius;
            if (c <= 0f) return true;
            var b = Vector2.Dot(m, dir);
            if (b > 0f) return false;
            var disc = b * b - c;
            if (disc < 0f) return false;
            distance = -b - MathF.Sqrt(disc);
            if (distance > maxDistance) return false;
            normal = Vector2.Normalize(origin + dir * distance - s.Center);
            return true;
        }
        var o = s.ToLocal(origin);
        var d = new Vector2(Vector2.Dot(dir, s.AxisX), Vector2.Dot(dir, s.AxisY));
        if (MathF.Abs(o.X) <= s.Half.X && MathF.Abs(o.Y) <= s.Half.Y) return true;
        var tMin = 0f;
        var tMax = maxDistance;
        var hitNormal = Vector2.Zero;
        if (!Slab(o.X, d.X, s.Half.X, Vector2.UnitX, ref tMin, ref tMax, ref hitNormal)) return false;
        if (!Slab(o.Y, d.Y, s.Half.Y, Vector2.UnitY, ref tMin, ref tMax, ref hitNormal)) return false;
        distance = tMin;
        normal = s.DirectionToWorld(hitNormal);
        return true;
    }

    static bool Slab(float o, float d, float half, Vector2 axis, ref float tMin, ref float tMax, ref Vector2 hitNormal)
    {
        if (MathF.Abs(d) < Epsilon) return MathF.Abs(o) <= half;
        var t1 = (-half - o) / d;
        var t2 = (half - o) / d;
        var n = -axis;
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
            n = axis;
        }
        if (t1 > tMin)
        {
            tMin = t1;
            hitNormal = n;
        }
        if (t2 < tMax) tMax = t2;
        return tMin <= tMax;
    }
}
