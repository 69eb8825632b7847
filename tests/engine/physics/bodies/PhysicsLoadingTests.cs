using System.Reflection;
using System.Runtime.Loader;

namespace Mirrowfen.Engine.Tests.Bodies;

public sealed class PhysicsLoadingTests
{
    static readonly string[] libraries = ["Jitter2", "Aether.Physics2D"];

    // The test process may have loaded the physics libraries for other tests already, so the game plays in a load
    // context of its own, which takes every assembly of the test folder afresh and writes down each one it is asked for.
    sealed class FreshContext() : AssemblyLoadContext("fresh game", isCollectible: true)
    {
        public List<string> Asked { get; } = [];

        protected override Assembly? Load(AssemblyName name)
        {
            Asked.Add(name.Name!);
            var path = Path.Combine(AppContext.BaseDirectory, name.Name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }

    /// <summary>Runs inside the fresh context.</summary>
    public static class Inside
    {
        public static void PlayGame()
        {
            using var game = TestGame.Start();
            for (var i = 0; i < 120; i++) game.Step();
        }

        public static void PlaceBodies()
        {
            using var world = new TestWorld();
            world.Add(new SceneObject("crate").With(new BoxCollider(), new RigidBody()));
            world.Add(new SceneObject("disc").With(new CircleCollider2D(), new RigidBody2D()));
            world.Step(3);
        }
    }

    static void Run(FreshContext context, string method)
    {
        var tests = context.LoadFromAssemblyPath(typeof(PhysicsLoadingTests).Assembly.Location);
        var inside = tests.GetType(typeof(Inside).FullName!, throwOnError: true)!;
        inside.GetMethod(method)!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    static string[] Loaded(FreshContext context) =>
        [.. context.Asked.Concat(context.Assemblies.Select(a => a.GetName().Name!)).Intersect(libraries).Order()];

    [Fact]
    public void A_game_without_rigid_bodies_loads_no_physics_library_and_the_first_body_loads_it()
    {
        var context = new FreshContext();
        try
        {
            Run(context, nameof(Inside.PlayGame));
            Assert.Contains("Mirrowfen.Engine", context.Assemblies.Select(a => a.GetName().Name));
            Assert.Empty(Loaded(context));
            Run(context, nameof(Inside.PlaceBodies));
            Assert.Equal(["Aether.Physics2D", "Jitter2"], Loaded(context));
        }
        finally
        {
            context.Unload();
        }
    }
}
