using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Tests.Physics;

public class RigidbodyTests : PhysicsTestBase
{
    [Fact]
    public void ADynamicBoxFallsAndComesToRestOnTheGround()
    {
        Ground();
        var box = Box("Box", new Vector3(0, 3, 0));
        Steps(150);
        Assert.Equal(0.5f, box.transform.position.Y, 0.03f);
        Assert.True(box.GetComponent<Rigidbody>().velocity.Length() < 0.05f);
    }

    [Fact]
    public void AKinematicBodyParentedToAMovingObjectCarriesAlongAndPushesADynamicBox()
    {
        Ground();
        var bucket = new GameObject("Bucket");
        bucket.transform.position = new Vector3(-3, 0.5f, 0);
        var rock = Box("Rock", new Vector3(-3, 0.5f, 0), kinematic: true);
        rock.transform.SetParent(bucket.transform);
        var crate = Box("Crate", new Vector3(0, 0.5f, 0));
        Steps(20);
        for (var i = 0; i < 100; i++)
        {
            bucket.transform.position += new Vector3(0.04f, 0, 0);
            Steps(1);
        }
        Assert.Equal(1f, rock.transform.position.X, 0.01f);
        Assert.True(crate.transform.position.X > 1.8f, $"crate at {crate.transform.position}");
    }
}
