/*
 * Calls a parking bay's trigger handler directly with a vehicle collider, varying speed and root
 * tag, and counts how often its parked event fires.
 */
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class ParkedTriggerTests : VehicleTestBase
{
    /// <summary>
    /// ParkedSpeed is in km/h, so dividing by 3.6 gives m/s; half of it still counts as parked,
    /// three times it does not.
    /// </summary>
    [Theory]
    [InlineData(0f, "Player", 1)]
    [InlineData(ParkedTrigger.ParkedSpeed / 3.6f * 0.5f, "Player", 1)]
    [InlineData(ParkedTrigger.ParkedSpeed / 3.6f * 3f, "Player", 0)]
    [InlineData(0f, "Untagged", 0)]
    public void ABayFiresOnceWhenThePlayersVehicleStandsInIt(float metresPerSecond, string rootTag, int fired)
    {
        BuildVehicle(rootTag);
        var bay = Zone("Untagged").gameObject.AddComponent<ParkedTrigger>();
        var count = 0;
        bay.onParked.AddPersistent(() => count++);
        Body.velocity = Vehicle.transform.forward * metresPerSecond;
        var hull = Vehicle.GetComponent<Collider>() ?? Vehicle.gameObject.AddComponent<BoxCollider>();

        bay.OnTriggerStay(hull);
        // The second call stands for the next physics step and must not fire again.
        bay.OnTriggerStay(hull);

        Assert.Equal(fired, count);
    }
}
