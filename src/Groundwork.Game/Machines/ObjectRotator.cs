namespace Groundwork.Game.Machines;

/// <summary>Spins a part about one of its local axes at a speed other components set (the drill bit).</summary>
public class ObjectRotator : Behaviour
{
    /// <summary>The local axes a part can spin about.</summary>
    public enum Axis
    {
        /// <summary>The local X axis.</summary>
        X = 0,
        /// <summary>The local Y axis.</summary>
        Y = 1,
        /// <summary>The local Z axis.</summary>
        Z = 2,
    }

    /// <summary>The axis the part spins about.</summary>
    public Axis RotateAxis = Axis.X;
    /// <summary>Spin speed in degrees per second.</summary>
    public float RotarSpeed;
    /// <summary>The current spin angle in degrees.</summary>
    public float rotateDegree;
    /// <summary>The part's local Euler angles when it started.</summary>
    public Vector3 OriginalRotate;

    /// <inheritdoc />
    public override void Start() => OriginalRotate = transform.localEulerAngles;

    /// <inheritdoc />
    public override void Update()
    {
        rotateDegree = (rotateDegree + RotarSpeed * Time.deltaTime) % 360f;
        transform.localRotation = Rotations.FromEuler(SpunPose());
    }

    private Vector3 SpunPose() => RotateAxis switch
    {
        Axis.X => OriginalRotate with { X = rotateDegree },
        Axis.Y => OriginalRotate with { Y = rotateDegree },
        _ => OriginalRotate with { Z = rotateDegree },
    };
}
