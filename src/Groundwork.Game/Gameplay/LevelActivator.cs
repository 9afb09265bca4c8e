using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// Makes its level playable when the level controller activates it: counts the task's units, picks the vehicle
/// (the owned garage version when there is one), configures it for the level and hands it to the player under
/// the chase camera. The level controller reads <see cref="LevelVehicle"/> to silence it at the end.
/// </summary>
public class LevelActivator : Behaviour
{
    /// <summary>The camera that follows the level vehicle.</summary>
    public ChaseCamera kit_Camera = null!;
    /// <summary>The vehicle is an excavator with a digging attachment.</summary>
    public bool Excavator;
    /// <summary>With <see cref="Excavator"/>: the digging bucket scoops sand through a trigger.</summary>
    public bool UseSandBucket;
    /// <summary>With <see cref="Excavator"/>: the snow bucket is used, with a trigger.</summary>
    public bool UseSnowBucket;
    /// <summary>The vehicle is an excavator with the drill.</summary>
    public bool Driller;
    /// <summary>Cement truck: cement tank shown, water tank hidden.</summary>
    public bool CementTruck;
    /// <summary>Water truck: water tank shown, cement tank hidden.</summary>
    public bool WaterTruck;
    /// <summary>Road roller: nothing to prepare.</summary>
    public bool Roller;
    /// <summary>A bulldozer unloaded from the additional vehicle, whose back ramp opens.</summary>
    public bool Bulldozer;
    /// <summary>Road maker: its falling cement is shown.</summary>
    public bool RoadMaker;
    /// <summary>Road cleaner: its front cleaner is shown.</summary>
    public bool RockCleaner;
    /// <summary>Dump truck: its load is shown.</summary>
    public bool DumpTruck;
    /// <summary>Sand truck: its sand load is shown.</summary>
    public bool SandTruck;
    /// <summary>Road painter: cleaner hidden, painter shown.</summary>
    public bool Painter;
    /// <summary>Trailer carrying a bulldozer.</summary>
    public bool Trailer_Bulldozer;
    /// <summary>Trailer carrying bricks.</summary>
    public bool Trailer_Bricks;
    /// <summary>Trailer carrying house pillars.</summary>
    public bool Trailer_House_Pillars;
    /// <summary>Trailer carrying bridge pillars.</summary>
    public bool Trailer_Bridge_Pillars;
    /// <summary>Trailer carrying bridge slabs.</summary>
    public bool Trailer_Bridge_Slabs;
    /// <summary>Trailer carrying metal slabs.</summary>
    public bool Trailer_Metal_Slabs;
    /// <summary>Trailer carrying an excavator.</summary>
    public bool Trailer_Excavator;
    /// <summary>Trailer carrying a gate.</summary>
    public bool Trailer_Gate;
    /// <summary>Truck: both tanks hidden.</summary>
    public bool Truck;
    /// <summary>Forklift: its operator controls are enabled.</summary>
    public bool ForkLifter;
    /// <summary>Crane: its operator controls are enabled.</summary>
    public bool Crane;
    /// <summary>The vehicle does not drive: kinematic body, driving controls hidden.</summary>
    public bool MakeStatic;
    /// <summary>The vehicle's direction arrow becomes the level's arrow indicator.</summary>
    public bool ShowIndicator;
    /// <summary>The task progress bar is used.</summary>
    public bool ActiveProgress;
    /// <summary>The dump truck's load is snow.</summary>
    public bool CarriesSnow;
    /// <summary>The on-screen driving controls.</summary>
    public GameObject PlayerControls = null!;
    /// <summary>The vehicle the player drives in this level.</summary>
    public GameObject LevelVehicle = null!;
    /// <summary>A second vehicle of the level (trailer or carrier); may be absent.</summary>
    public GameObject? AdditionalVehicle;
    /// <summary>Where the level vehicle starts.</summary>
    public GameObject SpawnPoint = null!;
    /// <summary>Parent of the task's unit objects; may be absent.</summary>
    public GameObject? ObjectiveContainer;
    /// <summary>The task's unit count when there is no container.</summary>
    public int No_Of_Rocks;
    /// <summary>Tag of the unit objects inside the container.</summary>
    public string TagToCompare = "";

    /// <inheritdoc />
    public override void Start()
    {
        CalculateObjectives();
        ActivateVehicle();
    }

    /// <summary>
    /// Counts the task's units into the level's objective tracker, where they are also the charcoal truck's patch count
    /// (it covers the same sand patches); a level with neither a container nor a unit count keeps the count it has.
    /// </summary>
    public void CalculateObjectives()
    {
        var units = GameManager.Instance.LevelObjectives;
        if (ObjectiveContainer.Exists())
            units = CountUnits();
        else if (No_Of_Rocks != 0)
            units = No_Of_Rocks;
        else
            Log.Info("no objectives");
        TaskEvents.Tracker?.CountUnits(units);
    }

    /// <summary>Chooses, configures and hands over the level vehicle.</summary>
    public void ActivateVehicle()
    {
        SetLevelVehicles();
        VehicleSetup.Apply(this, LevelVehicle);
        if (MakeStatic)
        {
            LevelVehicle.Require<Rigidbody>().isKinematic = true;
            PlayerControls?.SetActive(false);
        }
        if (ActiveProgress)
            EnableProgress();
        if (ShowIndicator)
            EnableIndicator();
        SpawnPlayer();
    }

    /// <summary>Swaps in the owned garage version of the level vehicle, or keeps the scene's own.</summary>
    public void SetLevelVehicles()
    {
        LevelVehicle.SetActive(false);
        var garage = KVO_GameController.instance.Exists() ? KVO_GameController.instance.ProVehicles : null;
        var swap = GarageSwap.Find(LevelVehicle.name, SaveData.Instance, garage);
        if (swap != null)
            LevelVehicle = swap;
        LevelVehicle.SetActive(true);
    }

    /// <summary>Resets the progress bar to this level's unit count; the bar shows only without the arrow.</summary>
    public void EnableProgress()
    {
        var scene = GamePlay.Instance;
        if (scene == null)
            return;
        // The arrow points the way and the bar tells how far the job is: a level with both shows both.
        scene.Progress.SetActive(true);
        scene.progressBar.fillAmount = 0f;
        TaskEvents.Tracker?.MeasureProgress(GameManager.Instance.LevelObjectives);
    }

    /// <summary>Makes the vehicle's own arrow the level's direction arrow, on the level's current target, and shows it.</summary>
    public void EnableIndicator()
    {
        var arrow = LevelVehicle.RequireInChildren<CollisionHandler>(true).TargetArrow;
        KVO_GameController.instance?.SetIndicator(arrow);
        arrow.gameObject.SetActive(true);
    }

    /// <summary>Puts the vehicle at the spawn point and gives it to the player under the chase camera.</summary>
    public void SpawnPlayer()
    {
        LevelVehicle.transform.position = SpawnPoint.transform.position;
        LevelVehicle.transform.rotation = SpawnPoint.transform.rotation;
        var vehicle = LevelVehicle.Require<VehicleController>();
        PlayerHandOver.Give(vehicle, kit_Camera);
        vehicle.StartEngine();
    }

    private int CountUnits()
    {
        var count = 0;
        if (ObjectiveContainer == null)
            return count;
        foreach (var child in ObjectiveContainer.transform.Children)
        {
            if (child.CompareTag(TagToCompare) && child.gameObject.activeInHierarchy)
                count++;
        }
        return count;
    }
}
