namespace Vorlaxe.Content;

/// <summary>Merges meshes and cuts them up again by bearing from the post, so that the view takes in few, and few in vain.</summary>
sealed class Wedges
{
    const int Bearings = 16;
    const double NearRadius = 26;

    /// <summary>How far recoil and blasts may shake the eye, in world units.</summary>
    const float EyeSway = 6;

    public const int Count = Bearings * 2;

    readonly Wedge[] wedges = [.. Enumerable.Range(0, Count).Select(_ => new Wedge())];

    /// <summary>Adds a mesh, placed on the field by a matrix. <paramref name="recolour"/> is given each vertex's place there.</summary>
    public void Add(Mesh mesh, Matrix4x4 placement, Func<Xyz, Color, Color>? recolour = null)
    {
        var toWorld = placement * Field.Matrix;
        var places = Array.ConvertAll(mesh.Positions, position => Vector3.Transform(position, placement));
        var copies = new Dictionary<(Wedge, int), int>();
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var wedge = wedges[IndexAt((places[triangle[0]] + places[triangle[1]] + places[triangle[2]]) / 3)];
            foreach (var vertex in triangle)
            {
                if (copies.TryAdd((wedge, vertex), wedge.Positions.Count))
                {
                    wedge.Positions.Add(Vector3.Transform(mesh.Positions[vertex], toWorld));
                    var surface = mesh.Surfaces[vertex];
                    var normal = Vector3.TransformNormal(surface.Normal, toWorld).Direction();
                    wedge.Surfaces.Add(
                        new Surface(normal, recolour?.Invoke(places[vertex], surface.Color) ?? surface.Color, surface.Finish));
                }
                wedge.Indices.Add(copies[(wedge, vertex)]);
            }
        }
    }

    /// <summary>In the world's own space.</summary>
    public Mesh[] ToMeshes() => Array.ConvertAll(wedges, wedge => wedge.ToMesh());

    static int IndexAt(Vector3 place) =>
        (int)((MathF.Atan2(place.X, place.Z) / MathF.Tau + 0.5f) * Bearings) % Bearings + (place.WithY(0)
            .Length() < NearRadius ? 0 : Bearings);

    sealed class Wedge
    {
        public List<Vector3> Positions { get; } = [];
        public List<Surface> Surfaces { get; } = [];
        public List<int> Indices { get; } = [];

        /// <summary>The triangles that face the post come first: in a fight, the other half need not even be looked at.</summary>
        public Mesh ToMesh()
        {
            var eye = Field.ToWorld(Field.Eye);
            var byFacing = Indices.Chunk(3).ToLookup(corners =>
            {
                var a = Positions[corners[0]];
                var b = Positions[corners[1]];
                var c = Positions[corners[2]];
                return Vector3.Dot(Vector3.Cross(b - a, c - a).Direction(), eye - a) > -EyeSway;
            });
            return new Mesh([.. Positions], [.. Surfaces], [.. byFacing[true].Concat(byFacing[false]).SelectMany(corners => corners)])
            {
                Vantage = new Vantage(eye, EyeSway, byFacing[true].Count()),
            };
        }
    }
}
