/*
 * Builds a worker's hair as coloured blocks on the mesh that already holds the face. Add picks one
 * of eight styles; Crop, Top, Sides and Fringe are the pieces those styles share, and most cases
 * add blocks of their own. Coordinates are in the neck's space, where the head block spans ±0.22
 * across, 0.01 to 0.43 up and ±0.2 deep, so hair shows only where it passes those bounds.
 */
namespace Mirrowfen.Content;

/// <summary>The hair styles, as blocks over the head of <see cref="WorkerFace"/>.</summary>
static class WorkerHair
{
    /// <summary>
    /// These three colours are the same for every worker, so the key under which WorkerMeshes.Head
    /// caches a head can leave them out.
    /// </summary>
    static readonly Color hardHat = Color.Hex("#ffc933");
    static readonly Color ridge = Color.Hex("#eab62c");
    static readonly Color band = Color.Hex("#f0533f");

    public static void Add(FigureMesh mesh, HairStyle style, Color hair)
    {
        // A style without a case adds no blocks and leaves the head bald.
        switch (style)
        {
            case HairStyle.Crop:
                Crop(mesh, hair);
                break;
            case HairStyle.Spiky:
                Crop(mesh, hair);
                // The tufts start near 0.455, below the crown's top at 0.4875, so that no gap
                // shows under them.
                mesh.Box(new Vector3(-0.12f, 0.5f, 0.02f), new Vector3(0.11f, 0.09f, 0.11f), hair, 0.02f);
                mesh.Box(new Vector3(0.01f, 0.52f, 0.07f), new Vector3(0.11f, 0.12f, 0.11f), hair, 0.02f);
                mesh.Box(new Vector3(0.13f, 0.5f, -0.03f), new Vector3(0.1f, 0.09f, 0.12f), hair, 0.02f);
                mesh.Box(new Vector3(-0.02f, 0.5f, -0.11f), new Vector3(0.12f, 0.08f, 0.1f), hair, 0.02f);
                break;
            case HairStyle.SidePart:
                Crop(mesh, hair);
                mesh.Box(new Vector3(0.05f, 0.45f, 0.08f), new Vector3(0.36f, 0.09f, 0.22f), hair, 0.03f);
                mesh.Box(new Vector3(0.13f, 0.37f, 0.205f), new Vector3(0.2f, 0.1f, 0.04f), hair, 0.015f);
                break;
            case HairStyle.Cap:
                // Top is left out because the hat's dome, from 0.395 to 0.525 up, would enclose
                // it.
                Sides(mesh, hair, 0.3f);
                mesh.Box(new Vector3(0, 0.46f, -0.01f), new Vector3(0.48f, 0.13f, 0.44f), hardHat, 0.05f);
                mesh.Box(new Vector3(0, 0.41f, 0.03f), new Vector3(0.53f, 0.035f, 0.52f), hardHat, 0.015f);
                mesh.Box(new Vector3(0, 0.53f, -0.01f), new Vector3(0.08f, 0.04f, 0.4f), ridge, 0.015f);
                break;
            case HairStyle.Bob:
                Top(mesh, hair);
                Sides(mesh, hair, 0.05f);
                Fringe(mesh, hair);
                break;
            case HairStyle.Ponytail:
                Crop(mesh, hair);
                mesh.Box(new Vector3(0, 0.34f, -0.245f), new Vector3(0.11f, 0.08f, 0.06f), band, 0.015f);
                mesh.Box(new Vector3(0, 0.22f, -0.28f), new Vector3(0.12f, 0.22f, 0.1f), hair, 0.04f);
                break;
            case HairStyle.Long:
                Top(mesh, hair);
                Sides(mesh, hair, 0.08f);
                Fringe(mesh, hair);
                // Hangs to 0.1 - 0.28 = -0.18, below the neck, and at rest clears the torso, whose
                // back ends at -0.115.
                mesh.Box(new Vector3(0, 0.1f, -0.22f), new Vector3(0.46f, 0.56f, 0.08f), hair, 0.03f);
                break;
            case HairStyle.Buns:
                Crop(mesh, hair);
                mesh.Box(new Vector3(-0.17f, 0.48f, -0.05f), new Vector3(0.15f, 0.14f, 0.15f), hair, 0.05f);
                mesh.Box(new Vector3(0.17f, 0.48f, -0.05f), new Vector3(0.15f, 0.14f, 0.15f), hair, 0.05f);
                break;
        }
    }

    /// <summary>A short cut: the crown, the back and the temples, with a fringe above the brows.</summary>
    static void Crop(FigureMesh mesh, Color hair)
    {
        Top(mesh, hair);
        mesh.Box(new Vector3(0, 0.3f, -0.19f), new Vector3(0.47f, 0.27f, 0.07f), hair, 0.03f);
        mesh.Box(new Vector3(-0.225f, 0.36f, -0.03f), new Vector3(0.04f, 0.15f, 0.36f), hair, 0.015f);
        mesh.Box(new Vector3(0.225f, 0.36f, -0.03f), new Vector3(0.04f, 0.15f, 0.36f), hair, 0.015f);
        mesh.Box(new Vector3(0, 0.405f, 0.195f), new Vector3(0.45f, 0.055f, 0.04f), hair, 0.015f);
    }

    static void Top(FigureMesh mesh, Color hair) =>
        mesh.Box(new Vector3(0, 0.445f, -0.01f), new Vector3(0.47f, 0.085f, 0.43f), hair, 0.04f);

    /// <summary>Hair over the ears and the back of the head, down to the given height.</summary>
    static void Sides(FigureMesh mesh, Color hair, float bottom)
    {
        // The upper edge stays at 0.45, inside the crown or hat, and only the lower one moves: a
        // bottom of 0.05 gives height 0.4 and middle 0.25. The bottom must be under 0.45 to keep
        // the height positive.
        var height = 0.45f - bottom;
        var middle = bottom + height / 2;
        mesh.Box(new Vector3(-0.235f, middle, -0.03f), new Vector3(0.055f, height, 0.38f), hair, 0.02f);
        mesh.Box(new Vector3(0.235f, middle, -0.03f), new Vector3(0.055f, height, 0.38f), hair, 0.02f);
        mesh.Box(new Vector3(0, middle, -0.2f), new Vector3(0.5f, height, 0.07f), hair, 0.025f);
    }

    static void Fringe(FigureMesh mesh, Color hair)
    {
        // The two blocks overlap from 0.08 to 0.11 across, and their lower edges, 0.35 and 0.37,
        // stay above the eyes, which end at 0.2725.
        mesh.Box(new Vector3(-0.06f, 0.39f, 0.2f), new Vector3(0.34f, 0.08f, 0.045f), hair, 0.015f);
        mesh.Box(new Vector3(0.15f, 0.4f, 0.2f), new Vector3(0.14f, 0.06f, 0.045f), hair, 0.015f);
    }
}
