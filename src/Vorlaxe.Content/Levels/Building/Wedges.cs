namespace Vorlaxe.Content;

/// <summary>Merges meshes and cuts them up again by bearing from the post, so that the view takes in few, and few in vain.</summary>
sealed class Wedges
{
    const int Bearings = 16;
    const double NearRadius = 26;

    /// <summary>How far recoil and blasts may shake the eye, in world units.</summary>
    const float EyeSway = 6;

    public const int Count = Bearings * 2;

    static readonly Vector3 Eye = Field.ToWorld(Field.Eye);

    readonly List<Piece> pieces = [];

    /// <summary>Adds a mesh, placed on the field by a matrix. <paramref name="recolour"/> is given each vertex's place there.</summary>
    public void Add(Mesh mesh, Matrix4x4 placement, Func<Xyz, Color, Color> recolour)
    {
        var wedgeOfTriangle = new byte[mesh.TriangleCount];
        for (var triangle = 0; triangle < wedgeOfTriangle.Length; triangle++)
        {
            var corners = mesh.Indices.AsSpan(3 * triangle, 3);
            var centre = (mesh.Positions[corners[0]] + mesh.Positions[corners[1]] + mesh.Positions[corners[2]]) / 3;
            wedgeOfTriangle[triangle] = (byte)IndexAt(Vector3.Transform(centre, placement));
        }
        pieces.Add(new Piece(mesh, placement, recolour, wedgeOfTriangle));
    }

    /// <summary>In the world's own space. They are put together one after another, so that only one is ever held twice.</summary>
    public Mesh[] ToMeshes()
    {
        var bench = new Workbench();
        return [.. Enumerable.Range(0, Count).Select(wedge => bench.Assemble(pieces, (byte)wedge))];
    }

    static int IndexAt(Vector3 place)
    {
        var bearing = (int)((MathF.Atan2(place.X, place.Z) / MathF.Tau + 0.5f) * Bearings) % Bearings;
        return place.WithY(0).Length() < NearRadius ? bearing : Bearings + bearing;
    }

    sealed record Piece(Mesh Mesh, Matrix4x4 Placement, Func<Xyz, Color, Color> Recolour, byte[] WedgeOfTriangle)
    {
        public Matrix4x4 ToWorld { get; } = Placement * Field.Matrix;
    }

    sealed class Workbench
    {
        readonly List<Vector3> positions = [];
        readonly List<Surface> surfaces = [];
        readonly List<int> facing = [];
        readonly List<int> averted = [];
        readonly Dictionary<int, int> copies = [];

        /// <summary>The triangles that face the post come first: in a fight, the other half need not even be looked at.</summary>
        public Mesh Assemble(List<Piece> pieces, byte wedge)
        {
            positions.Clear();
            surfaces.Clear();
            facing.Clear();
            averted.Clear();
            foreach (var piece in pieces.Where(piece => piece.WedgeOfTriangle.Contains(wedge)))
            {
                copies.Clear();
                for (var triangle = 0; triangle < piece.WedgeOfTriangle.Length; triangle++)
                {
                    if (piece.WedgeOfTriangle[triangle] == wedge)
                        AddTriangle(piece, piece.Mesh.Indices.AsSpan(3 * triangle, 3));
                }
            }
            var vantage = new Vantage(Eye, EyeSway, facing.Count / 3);
            return new Mesh([.. positions], [.. surfaces], [.. facing, .. averted]) { Vantage = vantage };
        }

        void AddTriangle(Piece piece, ReadOnlySpan<int> corners)
        {
            ReadOnlySpan<int> copied = [CopyOf(piece, corners[0]), CopyOf(piece, corners[1]), CopyOf(piece, corners[2])];
            var (a, b, c) = (positions[copied[0]], positions[copied[1]], positions[copied[2]]);
            var facesPost = Vector3.Dot(Vector3.Cross(b - a, c - a).Direction(), Eye - a) > -EyeSway;
            (facesPost ? facing : averted).AddRange(copied);
        }

        int CopyOf(Piece piece, int vertex)
        {
            if (copies.TryAdd(vertex, positions.Count))
            {
                var (position, surface) = (piece.Mesh.Positions[vertex], piece.Mesh.Surfaces[vertex]);
                var color = piece.Recolour(Vector3.Transform(position, piece.Placement), surface.Color);
                positions.Add(Vector3.Transform(position, piece.ToWorld));
                surfaces.Add(new Surface(Vector3.TransformNormal(surface.Normal, piece.ToWorld).Direction(), color, surface.Finish));
            }
            return copies[vertex];
        }
    }
}
