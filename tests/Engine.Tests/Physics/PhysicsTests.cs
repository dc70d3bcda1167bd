/*
 * Checks ray casts and contact reports against colliders placed by At. Contacts are found as
 * frames run and reach a Listener on the collider's own object, which counts them and can add each
 * pair to a shared list. The crowd test compares that list, order included, with a plain
 * comparison of every pair.
 */
namespace CinderMarch.Engine.Tests.Physics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;

public sealed class PhysicsTests : EngineRun
{
    [Fact]
    public void A_ray_gives_what_it_meets_on_its_layers_nearest_first()
    {
        int enemies = Layers.Named("Enemies");
        foreach ((float x, float y, int layer) in new[] { (5, 0, enemies), (2, 0, enemies), (3, 0, 0), (4, 2, enemies), (9, 0, enemies), (-2f, 0f, enemies) })
            At<BoxCollider>(x, y).Object.Layer = layer;

        List<RayHit> hits = [];
        // Boxes one unit wide are met half a unit before their centres, so 2 and 5 give 1.5 and
        // 4.5. The others are missed for their layer (3), for lying off the ray (4, 2), beyond its
        // length of 6 (9) or behind its start (-2).
        Physics.Raycast(Vector2.Zero, Vector2.UnitX, 6, Layers.Mask("Enemies"), hits);
        Assert.Equal([1.5f, 4.5f], hits.Select(hit => hit.Distance));
    }

    [Fact]
    public void A_contact_is_reported_when_it_begins_and_round_corners_do_not_touch()
    {
        var listener = At<CapsuleCollider>(0, 0).Object.Add<Listener>();
        Collider shot = At<BoxCollider>(0.95f, 0.95f);
        foreach ((float y, int contacts) in new[] { (0.95f, 0), (0, 1), (0.1f, 1), (3, 1), (0, 2) })
        {
            shot.Transform.Position = new(0.95f, y, 0);
            // The second frame would raise the count if a lasting contact were reported again.
            // Moving from 0 to 0.1 keeps the contact; only going away to 3 and back begins a new
            // one.
            Frames(2);
            Assert.Equal(contacts, listener.Contacts);
        }
    }

    [Fact]
    public void In_a_crowd_of_every_size_each_contact_begins_once_in_the_order_of_the_colliders()
    {
        var random = new Random(3);
        int shots = Layers.Named("Shots");
        List<(Collider Own, Collider Other)> begun = [];
        List<Collider> crowd = [];
        for (var i = 0; i < 150; i++)
        {
            Collider body = i % 3 == 0 ? At<CapsuleCollider>(random.NextSingle() * 12, random.NextSingle() * 4)
                : At<BoxCollider>(random.NextSingle() * 12, random.NextSingle() * 4);
            // The eighth body is 30 wide, longer than the whole crowd's spread, so it meets bodies
            // far apart from each other.
            body.Size = i == 7 ? new Vector2(30, 0.5f) : new Vector2(0.1f + random.NextSingle() * 2, 0.1f + random.NextSingle());
            if (i % 2 == 0)
                (body.ContactMask, body.Object.Add<Listener>().Begun) = (Layers.Mask("Shots"), begun);
            else
                body.Object.Layer = shots;
            crowd.Add(body);
        }

        // Two that only meet edge to edge, far from the rest.
        (Collider a, Collider b) = (At<BoxCollider>(40, 0), At<BoxCollider>(41, 0));
        (a.ContactMask, a.Object.Add<Listener>().Begun, b.Object.Layer) = (Layers.Mask("Shots"), begun, shots);
        // Centres 1 apart and half widths of 0.5 each leave a gap of exactly 0, which counts as
        // touching. They join the crowd last because they were created last, and the expected
        // order follows creation.
        crowd.AddRange([a, b]);

        Frames(1);
        Assert.Contains((a, b), begun);
        Assert.Equal(EveryPairThatTouches(crowd), begun);
        begun.Clear();
        Frames(1);
        Assert.Empty(begun);
    }

    /// <summary>The contacts as a comparison of every pair finds them.</summary>
    static List<(Collider, Collider)> EveryPairThatTouches(List<Collider> crowd)
    {
        List<(Collider, Collider)> pairs = [];
        foreach (Collider own in crowd.Where(collider => collider.Object.Get<Listener>() != null))
        {
            foreach (Collider other in crowd.Where(other => other != own && Layers.Contains(own.ContactMask, other.Object.Layer)))
            {
                Rect p = own.WorldRect, q = other.WorldRect;
                float radii = Radius(own, p) + Radius(other, q);
                // Each rectangle is shrunk by its radius, and the shapes touch when these cores
                // are no further apart than the radii together. A unit capsule and a unit box 0.95
                // apart on both axes have a gap of 0.45 each way: 0.405 is more than 0.25, so no
                // contact. With 0.95 on one axis only, 0.2025 is within it.
                Vector2 gap = Vector2.Abs(p.Center - q.Center) - (p.Size + q.Size) / 2 + new Vector2(radii);
                if (Vector2.Max(gap, Vector2.Zero).LengthSquared() <= radii * radii)
                    pairs.Add((own, other));
            }
        }

        return pairs;

        // A capsule is rounded by half its shorter side; a box has sharp corners and no radius.
        static float Radius(Collider collider, Rect rect) => collider is CapsuleCollider ? MathF.Min(rect.Width, rect.Height) / 2 : 0;
    }

    static T At<T>(float x, float y) where T : Collider, new()
    {
        var collider = new SceneObject("body").Add<T>();
        collider.Transform.Position = new(x, y, 0);
        return collider;
    }

    sealed class Listener : Component
    {
        public int Contacts { get; private set; }

        /// <summary>
        /// Stays null where a test needs only the count.
        /// </summary>
        public List<(Collider, Collider)>? Begun { get; set; }

        protected override void OnContact(Collider other)
        {
            Contacts++;
            Begun?.Add((Object.Get<Collider>()!, other));
        }
    }
}
