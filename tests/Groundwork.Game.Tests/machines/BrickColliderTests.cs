using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class BrickColliderTests : SceneTestBase
{
    private BrickCollider zone = null!;
    private GameObject forks = null!;
    private Collider bricks = null!;
    private VehicleController crane = null!;

    private void BuildDropZone(Action<BrickCollider>? configure = null) => BuildAndStart(() =>
    {
        Sound("ItemDropSound");
        With<Rigidbody>("Ground").isKinematic = true;
        zone = With<BrickCollider>("Drop zone");
        zone.gameObject.AddComponent<BoxCollider>().isTrigger = true;
        forks = Obj("Forks");
        forks.transform.position = new Vector3(0, 1, 0);
        forks.AddComponent<BoxCollider>().enabled = false;
        bricks = Obj("Bricks", forks, tag: "Bricks").AddComponent<BoxCollider>();
        bricks.isTrigger = true;
        bricks.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        crane = Obj("Crane").AddComponent<VehicleController>();
        crane.canControl = false;
        zone.kitToMakeControlsActive = crane;
        configure?.Invoke(zone);
    });

    [Fact]
    public void BricksSetDownSettleFreezeAndReportOnceAfterSevenTenthsOfASecond()
    {
        BuildDropZone();

        zone.OnTriggerEnter(bricks);

        Assert.True(zone.ItemDrop.Present().isPlaying);
        Assert.Null(bricks.transform.parent);
        Assert.Equal("Untagged", bricks.tag);
        Assert.False(bricks.isTrigger);
        Assert.False(bricks.attachedRigidbody.Present().isKinematic);
        Assert.False(zone.Require<BoxCollider>().enabled);
        Seconds(0.65f);
        Assert.Equal(0, TasksReported);

        Seconds(0.1f);

        Assert.True(bricks.attachedRigidbody.isKinematic);
        Assert.True(forks.Require<BoxCollider>().enabled);
        Assert.True(crane.canControl);
        Assert.False(zone.gameObject.activeSelf);
        Assert.Equal(1, TasksReported);
    }

    [Fact]
    public void AReferenceObjectTakesThePlaceOfTheBricks()
    {
        GameObject reference = null!;
        BuildDropZone(z =>
        {
            reference = Obj("Neat stack", active: false);
            z.RefObj = reference;
            z.useRefObj = true;
        });

        zone.OnTriggerEnter(bricks);
        Seconds(0.8f);

        Assert.False(bricks.gameObject.activeSelf);
        Assert.True(reference.activeSelf);
    }

    [Fact]
    public void WithoutADropSoundOrAVehicleToHandOverTheZoneStillWorks()
    {
        BuildDropZone(z => z.kitToMakeControlsActive = null);
        EngineObject.Destroy(GameObject.Find("ItemDropSound").Present());
        Host.Step();
        zone.Start();

        zone.OnTriggerEnter(bricks);
        Seconds(0.8f);

        Assert.Equal(1, TasksReported);
    }
}
