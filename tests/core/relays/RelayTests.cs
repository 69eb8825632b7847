/*
 * Checks that the relay components turn engine callbacks into events that outside code can
 * subscribe to. Each test puts a relay on an object, attaches listeners that write to a list,
 * drives the world by steps or input, and compares the list in order. Physics in 3D and 2D,
 * animation events and pointer input are covered.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Relays;

public sealed class RelayTests
{
    /// <summary>
    /// The crate falls from height 5 through the trigger at 3 and lands on the ground, whose top is
    /// at 0 because its centre is at -0.5 and it is 1 high. The expected order follows from that
    /// path.
    /// </summary>
    [Fact]
    public void Touches_in_3D_reach_the_collision_and_trigger_relays_as_the_world_steps()
    {
        using var world = new TestWorld();
        var ground = world.Add(new SceneObject("ground").With(new BoxCollider { Size = new Vector3(10, 1, 10) }));
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var gate = world.Add(new SceneObject("gate").With(new BoxCollider { Size = new Vector3(4, 1, 4), IsTrigger = true }));
        gate.Transform.Position = new Vector3(0, 3, 0);
        var heard = new List<string>();
        var collisions = new EventCatcherCollision();
        collisions.onCollisionEnter.AddListener(c => heard.Add("enter " + c.Collider.Name));
        collisions.onCollisionStay.AddListener(c => heard.Add("stay " + c.Collider.Name));
        var triggers = new EventCatcherTrigger();
        triggers.onTriggerEnter.AddListener(c => heard.Add("trigger enter " + c.Name));
        triggers.onTriggerExit.AddListener(c => heard.Add("trigger exit " + c.Name));
        // The relays sit on the falling object itself, beside its collider and body, and so report
        // the other object's name.
        var crate = new SceneObject("crate").With(new BoxCollider(), new RigidBody(), collisions, triggers);
        crate.Transform.Position = new Vector3(0, 5, 0);
        world.Add(crate);
        world.Step(120);
        Assert.Equal(["trigger enter gate", "trigger exit gate", "enter ground", "stay ground"],
            heard.Where((line, i) => i == 0 || heard[i - 1] != line));
    }

    /// <summary>
    /// The same fall in 2D, this time listening for the trigger's stay and the collision's exit.
    /// </summary>
    [Fact]
    public void Touches_in_2D_reach_the_collision_and_trigger_relays_as_the_world_steps()
    {
        using var world = new TestWorld();
        var floor = world.Add(new SceneObject("floor").With(new BoxCollider2D { Size = new Vector2(10, 1) }));
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        var gate = world.Add(new SceneObject("gate").With(new BoxCollider2D { Size = new Vector2(4, 1), IsTrigger = true }));
        gate.Transform.Position = new Vector3(0, 3, 0);
        var heard = new List<string>();
        var collisions = new EventCatcherCollision2D();
        collisions.onCollisionEnter2D.AddListener(c => heard.Add("enter " + c.Collider.Name));
        collisions.onCollisionExit2D.AddListener(c => heard.Add("exit " + c.Collider.Name));
        var triggers = new EventCatcherTrigger2D();
        triggers.onTriggerEnter2D.AddListener(c => heard.Add("trigger enter " + c.Name));
        triggers.onTriggerStay2D.AddListener(c => heard.Add("trigger stay " + c.Name));
        var disc = new SceneObject("disc").With(new CircleCollider2D(), new RigidBody2D(), collisions, triggers);
        disc.Transform.Position = new Vector3(0, 5, 0);
        world.Add(disc);
        world.Step(120);
        // Once the disc has landed it is made kinematic, so gravity no longer moves it, and is
        // then placed at 8. That is clear of the floor and above the gate, whose top is at 3.5, so
        // only the floor's exit is added.
        disc.Get<RigidBody2D>()!.IsKinematic = true;
        disc.Transform.Position = new Vector3(0, 8, 0);
        world.Step(2);
        Assert.Equal(["trigger enter gate", "trigger stay gate", "enter floor", "exit floor"],
            heard.Where((line, i) => i == 0 || heard[i - 1] != line));
    }

    /// <summary>
    /// An event's text names a relay operation with its arguments in brackets, and the relay raises
    /// the matching event. An argument that is not a number, as in "AnimEventFloat(lots)", and a
    /// name the relay does not know, "Footstep", both leave the list unchanged.
    /// </summary>
    [Fact]
    public void Animation_events_name_the_relay_operation_and_its_arguments()
    {
        using var world = new TestWorld();
        var heard = new List<string>();
        var relay = new EventCatcherAnimation();
        relay.stringEvents!.AddListener(s => heard.Add("text " + s));
        relay.floatEvents!.AddListener(f => heard.Add("number " + f));
        relay.stringFloatEvents!.AddListener((s, f) => heard.Add($"both {s} {f}"));
        var clip = new AnimationClip("Swing", 1)
            .Event(0.1f, "AnimEventString(hit)")
            .Event(0.2f, "AnimEventFloat(0.5)")
            .Event(0.3f, "AnimEventStringFloat(dust, 2)")
            .Event(0.4f, "AnimEventFloat(lots)")
            .Event(0.5f, "Footstep");
        var animator = new Animator { States = new AnimatorStates().State("Swing", clip) };
        world.Add(new SceneObject("worker").With(animator, relay));
        // Seventy steps carry the animation past its last event at 0.5.
        world.Step(70);
        Assert.Equal(["text hit", "number 0.5", "both dust 2"], heard);
    }

    /// <summary>
    /// One click yields down, up and click in that order, between the enter and exit caused by
    /// moving the pointer.
    /// </summary>
    [Fact]
    public void The_pointer_relay_hears_the_pointer_come_press_click_and_leave()
    {
        using var world = new TestWorld();
        world.World.Screen.Resize(540, 960, 1);
        var heard = new List<string>();
        var relay = new EventCatcherPointer();
        relay.pointerEnter.AddListener(_ => heard.Add("enter"));
        relay.pointerDown.AddListener(_ => heard.Add("down"));
        relay.pointerUp.AddListener(_ => heard.Add("up"));
        relay.pointerClick.AddListener(_ => heard.Add("click"));
        relay.pointerExit.AddListener(_ => heard.Add("exit"));
        var canvas = world.Add(new SceneObject("Canvas", rect: true).With(new Canvas()));
        var button = new SceneObject("Button", rect: true).With(new Image(), relay);
        button.Rect.SizeDelta = new Vector2(200, 200);
        button.Transform.SetParent(canvas.Transform, false);
        world.Step();
        Pointer.Click(world.World, Pointer.CentreOf(button));
        // The button is 200 wide and centred on the screen, so the point (5, 5) in the corner lies
        // outside it and the move ends the hover.
        world.World.Input.Push(InputEvent.Move(new Vector2(5, 5)));
        world.Step(2);
        Assert.Equal(["enter", "down", "up", "click", "exit"], heard);
    }
}
