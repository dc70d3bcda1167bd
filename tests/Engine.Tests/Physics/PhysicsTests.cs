namespace CinderMarch.Engine.Tests;

public sealed class PhysicsTests : EngineRun
{
    [Fact]
    public void A_ray_gives_what_it_meets_on_its_layers_nearest_first()
    {
        int enemies = Layers.Named("Enemies");
        foreach ((float x, float y, int layer) in new[] { (5, 0, enemies), (2, 0, enemies), (3, 0, 0), (4, 2, enemies), (9, 0, enemies), (-2f, 0f, enemies) })
            At<BoxCollider>(x, y).Object.Layer = layer;

        List<RayHit> hits = [];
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
            Frames(2);
            Assert.Equal(contacts, listener.Contacts);
        }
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

        protected override void OnContact(Collider other) => Contacts++;
    }
}
