namespace Groundwork.Game.Machines;

/// <summary>A machine's operator controller: moves its working parts from the input kit's axes and shows its on-screen panel.</summary>
public abstract class OperatorController : Behaviour
{
    /// <summary>The machine's on-screen control panel, shown when the controller starts.</summary>
    [NotAPart]
    public GameObject? controls;

    /// <summary>
    /// Where the part the named axis works stands now: its angle in degrees from its rest pose for a turning part, its travel in
    /// metres from its lower end-stop for a sliding one; null when this machine has no part on that axis.
    /// </summary>
    public abstract float? PartReading(string axis);
}
