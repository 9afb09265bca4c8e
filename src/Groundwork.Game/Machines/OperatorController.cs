namespace Groundwork.Game.Machines;

/// <summary>A machine's operator controller: moves its working parts from the input kit's axes and shows its on-screen panel.</summary>
public abstract class OperatorController : Behaviour
{
    /// <summary>The machine's on-screen control panel, shown when the controller starts.</summary>
    [NotAPart]
    public GameObject? controls;
}
