namespace Groundwork.Game.Kit;

/// <summary>Shakes its object around its start position with a slow wide and a fast narrow smooth noise.</summary>
public class CameraShake : Behaviour
{
    /// <summary>Reach of the slow wide shake.</summary>
    public float bigRadius = 3f;
    /// <summary>Speed of the slow wide shake.</summary>
    public float bigSpeed = 0.5f;
    /// <summary>Reach of the fast narrow shake.</summary>
    public float smallRadius = 0.5f;
    /// <summary>Speed of the fast narrow shake.</summary>
    public float smallSpeed = 2f;
    /// <summary>The own transform.</summary>
    public Transform myTransform = null!;
    /// <summary>The own position at start.</summary>
    public Vector3 initPos;

    private CameraShakeNoise bigX = null!, bigY = null!, smallX = null!, smallY = null!;

    /// <summary>Remembers the start position and creates the four noise sources.</summary>
    public override void Start()
    {
        myTransform = transform;
        initPos = myTransform.position;
        bigX = new CameraShakeNoise(bigSpeed);
        bigY = new CameraShakeNoise(bigSpeed);
        smallX = new CameraShakeNoise(smallSpeed);
        smallY = new CameraShakeNoise(smallSpeed);
    }

    /// <summary>Places the object at its start position plus this frame's shake.</summary>
    public override void Update()
    {
        var bx = bigX.Next(Time.deltaTime);
        var sx = smallX.Next(Time.deltaTime);
        var by = bigY.Next(Time.deltaTime);
        var sy = smallY.Next(Time.deltaTime);
        myTransform.position = initPos + new Vector3(bx * bigRadius + sx * smallRadius, by * bigRadius + sy * smallRadius, 0f);
    }
}
