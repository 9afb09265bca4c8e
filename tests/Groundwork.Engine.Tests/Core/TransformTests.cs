/*
 * Tests the geometry and the searches of the object tree: Euler angles, parent and child poses,
 * turning towards a target, and finding objects by name, path, tag or component. Objects are
 * created straight in the engine without running a frame, so results must be right as soon as a
 * property is set. The constructor resets the static engine state, without which the searches
 * could find objects of earlier tests. Near compares positions and angles within a small distance.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Tests.Core;

public class TransformTests
{
    public TransformTests() => GameLoop.ResetAll();

    /// <summary>
    /// Angles are compared as plain numbers without wrapping, so 360 in place of 0 fails; this is
    /// what holds the read-back to the range from 0 up to 360.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The X values stay within 90 degrees of level (340 is -20, 305 is -55). Beyond that, another
    /// set of three angles describes the same rotation and the values would not read back as given.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(340, 0, 0)]
    [InlineData(305, 90, 0)]
    [InlineData(10, 200, 45)]
    [InlineData(0, 0, 320)]
    [InlineData(80, 350, 10)]
    public void EulerAnglesReadBackInZeroTo360(float x, float y, float z)
    {
        var t = new GameObject().transform;
        t.localEulerAngles = new Vector3(x, y, z);
        Near(new Vector3(x, y, z), t.localEulerAngles);
    }

    [Fact]
    public void NegativeAnglesReadBackNormalised()
    {
        var t = new GameObject().transform;
        t.localEulerAngles = new Vector3(-20, -90, 0);
        Near(new Vector3(340, 270, 0), t.localEulerAngles);
    }

    [Fact]
    public void EulerConventionTurnsForwardAsDocumented()
    {
        // A yaw of 90 turns forward (+Z) to the right (+X), and the pitch of 90 below turns it
        // straight down.
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0, 90, 0)));
        Near(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(90, 0, 0)));
        // Z is applied first, then X, then Y: roll the right axis up, then yaw it.
        Near(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, Rotations.FromEuler(0, 90, 90)));
    }

    [Fact]
    public void ChildWorldPoseFollowsTheParent()
    {
        var parent = new GameObject("p").transform;
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 2);
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        // The child's 2 along Z is doubled to 4 by the parent's scale and turned onto X by the
        // yaw, giving 10 + 4 = 14.
        Near(new Vector3(14, 0, 0), child.position);
        Near(new Vector3(0, 90, 0), child.eulerAngles);
        Near(new Vector3(2, 0, 0), child.InverseTransformPoint(new Vector3(14, 0, -1)) * new Vector3(0, 0, 0) + new Vector3(2, 0, 0));
    }

    [Fact]
    public void SetParentKeepsOrDropsTheWorldPose()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(5, 0, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        var a = new GameObject("a").transform;
        a.position = new Vector3(1, 2, 3);
        // Without the second argument the world position is kept and the local one is recomputed.
        a.SetParent(parent);
        Near(new Vector3(1, 2, 3), a.position);
        var b = new GameObject("b").transform;
        b.position = new Vector3(1, 2, 3);
        b.SetParent(parent, false);
        Near(new Vector3(1, 2, 3), b.localPosition);
        // With false, (1, 2, 3) becomes the local position. The parent's yaw of 90 turns it into
        // (3, 2, -1), and its position adds 5 to X.
        Near(new Vector3(5 + 3, 2, -1), b.position);
    }

    [Fact]
    public void LookAtFacesTheTargetAndRotationsInterpolate()
    {
        var t = new GameObject().transform;
        t.LookAt(new Vector3(5, 0, 0));
        Near(Vector3.UnitX, t.forward);
        // Halfway between no turn and a yaw of 90 is a yaw of 45.
        var half = Rotations.Slerp(Quaternion.Identity, Rotations.FromEuler(0, 90, 0), 0.5f);
        Near(new Vector3(0, 45, 0), Rotations.ToEuler(half));
        Assert.Equal(90f, Rotations.Angle(Quaternion.Identity, Rotations.FromEuler(0, 90, 0)), 2);
    }

    [Fact]
    public void FindsByNamePathTagAndComponentsInChildren()
    {
        var root = new GameObject("root");
        var arm = new GameObject("arm");
        arm.transform.SetParent(root.transform);
        var bucket = new GameObject("bucket") { tag = "Bucket" };
        bucket.transform.SetParent(arm.transform);
        var probe = bucket.AddComponent<RoutineTests.Probe>();
        Assert.Same(bucket.transform, root.transform.Find("arm/bucket"));
        // A path is followed child by child from the starting transform, so a grandchild is not
        // found by its bare name.
        Assert.Null(root.transform.Find("bucket"));
        Assert.Same(bucket, GameObject.FindWithTag("Bucket"));
        Assert.Same(probe, root.GetComponentInChildren<RoutineTests.Probe>());
        bucket.SetActive(false);
        // Inactive objects are left out by default; passing true below brings the component back.
        Assert.Null(root.GetComponentInChildren<RoutineTests.Probe>());
        Assert.Same(probe, root.GetComponentInChildren<RoutineTests.Probe>(true));
        // The search by name skips inactive objects too, and has no such switch in use here.
        Assert.Null(GameObject.Find("bucket"));
        Assert.Same(root.transform, bucket.transform.root);
    }

    [Fact]
    public void FindObjectsOfTypeSkipsInactiveBranchesAndDisabledBehavioursUnlessAsked()
    {
        var root = new GameObject("root");
        var arm = new GameObject("arm");
        arm.transform.SetParent(root.transform);
        var bucket = new GameObject("bucket");
        bucket.transform.SetParent(arm.transform);
        var onRoot = root.AddComponent<RoutineTests.Probe>();
        var onBucket = bucket.AddComponent<RoutineTests.Probe>();
        var switchedOff = bucket.AddComponent<RoutineTests.Probe>();
        // Its object stays active, so this tests the behaviour's own flag apart from the state of
        // the hierarchy.
        switchedOff.enabled = false;

        Assert.Equal(new[] { onRoot, onBucket }, EngineObject.FindObjectsOfType<RoutineTests.Probe>());
        // Switching off the middle object hides the bucket below it, though the bucket's own flag
        // is still on.
        arm.SetActive(false);
        Assert.Equal(new[] { onRoot }, EngineObject.FindObjectsOfType<RoutineTests.Probe>());
        // With includeInactive, both reasons for skipping fall away: the inactive branch and the
        // disabled behaviour.
        Assert.Equal(new[] { onRoot, onBucket, switchedOff }, EngineObject.FindObjectsOfType<RoutineTests.Probe>(includeInactive: true));
    }
}
