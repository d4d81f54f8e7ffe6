namespace Velkor.Engine;

/// <summary>The geometry of flat outlines.</summary>
static class Polygons
{
    /// <summary>Points to the side from which the corners run clockwise; twice as long as the area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts an outline into triangles by clipping off, one after another, the corners that stick out.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        var normal = Normal(corners);
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<(int, int, int)> triangles = [];
        while (left.Count >= 3)
        {
            int ear = 0;
            while (ear < left.Count - 1 && !IsEar(corners, left, Around(left, ear), normal))
                ear++;
            triangles.Add(Around(left, ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    static (int, int, int) Around(List<int> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, (int A, int B, int C) ear, Vector3 normal)
    {
        Vector3 a = corners[ear.A], b = corners[ear.B], c = corners[ear.C];
        if (Turn(a, b, c) < 0)
            return false;
        foreach (int other in left)
        {
            var p = corners[other];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }
        return true;

        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
