/*
 * Builds the ragdoll that the doll and pose tests share. Build creates the parts from the lowest
 * leg upwards, hangs them under a root, lets Join connect the bodies, and finally adds a Doll
 * whose PoseHolder samples the kneeling clip from Model. Model in turn uses Build as its factory,
 * so sampled poses and placed dolls have the same hierarchy.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Ragdolls;

/// <summary>A small ragdoll of five parts (hip, spine, two upper legs, a left lower leg) with one clip that kneels.</summary>
static class TestDoll
{
    public const string Kneel = "Kneel";

    /// <summary>
    /// The path has to equal the object names that Part produces, prefix included, or the curve
    /// finds no leg to turn.
    /// </summary>
    public static readonly AnimationClip Kneeling = new AnimationClip(Kneel, 1)
        .Rotation("Ragdoll_Hip/Ragdoll_LeftUpLeg", (0f, Vector3.Zero), (1f, new Vector3(70, 0, 0)));

    public static Template Model { get; } = new("Doll", Build);

    public static SceneObject Build()
    {
        // Positions are relative to the parent. From the hip at 2 the lower leg's centre comes to
        // 2 - 0.45 - 0.55 = 1, and its box ends at 0.75.
        var lowerLeg = Part("LeftLeg", new Vector3(0, -0.55f, 0), new Vector3(0.1f, 0.5f, 0.1f));
        var hip = Part("Hip", new Vector3(0, 2, 0), new Vector3(0.4f, 0.3f, 0.2f),
            Part("Spine", new Vector3(0, 0.4f, 0), new Vector3(0.35f, 0.4f, 0.2f)),
            Part("LeftUpLeg", new Vector3(-0.12f, -0.45f, 0), new Vector3(0.12f, 0.5f, 0.12f), lowerLeg),
            Part("RightUpLeg", new Vector3(0.12f, -0.45f, 0), new Vector3(0.12f, 0.5f, 0.12f)));
        var root = new SceneObject("Doll", hip);
        // Runs after the tree is complete, because each joint needs the body of its part's parent.
        Join(root);
        var doll = root.Add(new Doll
        {
            poseHolder = new PoseHolder
            {
                model = Model,
                templates = [new PoseTemplate { name = Kneel, clip = Kneeling, time = 1 }],
            },
        });
        doll.FindBodyparts();
        return root;
    }

    /// <summary>Joins each part to its parent's body at the top of its box, and lets the part find its body and joint.</summary>
    public static void Join(SceneObject root)
    {
        var parts = new List<Bodypart>();
        root.GetAllInChildren(parts, includeInactive: true);
        foreach (var part in parts)
        {
            // The root has no body, so the hip gets no joint and is the free end of the chain.
            if (part.Object.Parent?.Get<RigidBody>() is { } parent)
            {
                var size = part.Get<BoxCollider>()!.Size;
                part.Object.Add(new Joint { ConnectedBody = parent, Anchor = new Vector3(0, size.Y / 2, 0) });
            }
            // Comes after the joint is added; earlier, the part would look for a joint that does
            // not exist yet.
            part.Reset();
        }
    }

    /// <summary>
    /// Sets no partName, so the part is recognised by its object name.
    /// </summary>
    static SceneObject Part(string name, Vector3 position, Vector3 size, params SceneObject[] children)
    {
        var part = new SceneObject("Ragdoll_" + name, children)
            .With(new BoxCollider { Size = size }, new RigidBody(), new Bodypart());
        part.Transform.LocalPosition = position;
        return part;
    }
}
