/*
 * Records collision and trigger messages, 3D and 2D alike, as lines of text that tests compare.
 * Collisions pass through Note, which stores the line and its normal together; triggers have no
 * normal and write their line directly. Runs folds neighbouring repeats only, so stays heard in
 * turn from two objects would not fold.
 */
namespace Mirrowfen.Engine.Tests.Bodies;

/// <summary>Writes down every touch and overlap its object is told of, as "enter ground" and the like.</summary>
sealed class TouchLog : Component, ICollisionListener, ITriggerListener, ICollisionListener2D, ITriggerListener2D
{
    /// <summary>
    /// In the order told, one line a message, so a long contact leaves many stay lines.
    /// </summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Filled by collisions alone, so an index here matches one in Heard just while no trigger line
    /// has come in.
    /// </summary>
    public List<Vector3> Normals { get; } = [];

    public void OnCollisionEnter(Collision collision) => Note("enter", collision.Object, collision.Normal);

    public void OnCollisionStay(Collision collision) => Note("stay", collision.Object, collision.Normal);

    public void OnCollisionExit(Collision collision) => Note("exit", collision.Object, collision.Normal);

    public void OnTriggerEnter(Collider other) => Heard.Add("trigger enter " + other.Name);

    public void OnTriggerStay(Collider other) => Heard.Add("trigger stay " + other.Name);

    public void OnTriggerExit(Collider other) => Heard.Add("trigger exit " + other.Name);

    /// <summary>
    /// The flat normal gets a z of 0 so that both kinds of physics share one list.
    /// </summary>
    public void OnCollisionEnter2D(Collision2D collision) => Note("enter", collision.Object, new Vector3(collision.Normal, 0));

    public void OnCollisionStay2D(Collision2D collision) => Note("stay", collision.Object, new Vector3(collision.Normal, 0));

    public void OnCollisionExit2D(Collision2D collision) => Note("exit", collision.Object, new Vector3(collision.Normal, 0));

    public void OnTriggerEnter2D(Collider2D other) => Heard.Add("trigger enter " + other.Name);

    public void OnTriggerStay2D(Collider2D other) => Heard.Add("trigger stay " + other.Name);

    public void OnTriggerExit2D(Collider2D other) => Heard.Add("trigger exit " + other.Name);

    /// <summary>The heard lines with repeats of the same line folded into one.</summary>
    public List<string> Runs() => Heard.Where((line, i) => i == 0 || Heard[i - 1] != line).ToList();

    void Note(string phase, SceneObject other, Vector3 normal)
    {
        Heard.Add(phase + " " + other.Name);
        Normals.Add(normal);
    }
}
