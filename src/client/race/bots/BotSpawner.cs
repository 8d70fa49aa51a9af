/*
 * Works out a staggered grid of places on the belt and a shuffled row on the starting line, then
 * fills them with a first batch of bots and tops up at a fixed interval. Places on the line are
 * dealt in turn to the player and the bots alike, through one shared index. Places on the belt
 * serve the first batch alone.
 */
namespace Pelko.Race;

/// <summary>Keeps the belt as busy as the hour of the day asks, and hands out the places on the starting line.</summary>
public sealed class BotSpawner : Component
{
    public Func<SceneObject> botTemplate = null!;
    public SceneNode botContainer = null!;
    public ConveyorBelt conveyorBelt = null!;
    public float checkSpawnInterval = 2;
    public float minDistanceBetweenConveyorSpawnPoints = 1, minDistanceBetweenStartSpawnPoints = 1;

    Vector3[] conveyorBeltSpawnPoints = [], startSpawnPoints = [];
    int spawnPointIndex;

    public Vector3 GetRandomStartSpawnPoint() => GetNextSpawnPoint();

    protected override void OnStart()
    {
        conveyorBeltSpawnPoints = [.. BeltPoints(conveyorBelt.Bounds, minDistanceBetweenConveyorSpawnPoints)];
        startSpawnPoints = [.. StartPoints(conveyorBelt.Bounds, minDistanceBetweenStartSpawnPoints)];
        Rng.Shuffle<Vector3>(startSpawnPoints);
        // The places are worked out before this check because the player needs one even in a race
        // without bots.
        if (!GameManager.RaceData.SpawnBots) return;
        SpawnFirstBatch();
        InvokeRepeating(TopUp, checkSpawnInterval, checkSpawnInterval);
    }

    /// <summary>
    /// The cast drops the fraction, so a curve value of 7.5 asks for 7 runners.
    /// </summary>
    static int GetTargetNbBot() => (int)GameManager.RaceData.TargetNbRunnerByHour.Evaluate(Time.Now.Hour);

    /// <summary>Rows from the back edge forward, every other one shifted by half a spacing.</summary>
    static IEnumerable<Vector3> BeltPoints(Bounds belt, float spacing)
    {
        for (int row = 0; row < (int)(belt.Size.Z / spacing); row++)
        {
            // A belt 4.5 wide with a spacing of 1.5 gets three places in even rows, at 0.75, 2.25
            // and 3.75, and two in odd rows, at 1.5 and 3.
            float indent = row % 2 * spacing / 2;
            for (int i = 0; i < (int)((belt.Size.X - 2 * indent) / spacing); i++)
                yield return belt.Min + new Vector3(indent + (i + 0.5f) * spacing, 0, (row + 0.5f) * spacing);
        }
    }

    IEnumerable<Vector3> StartPoints(Bounds belt, float spacing) =>
        Enumerable.Range(0, (int)(belt.Size.X / spacing)).Select(i => OnStartingLine(belt.Min.X + (i + 0.5f) * spacing));

    Vector3 OnStartingLine(float x) => new(x, conveyorBelt.Bounds.Centre.Y, conveyorBelt.StartingLineZPosition);

    Vector3 GetNextSpawnPoint()
    {
        // A belt too narrow for any bot still has room for the player.
        if (startSpawnPoints.Length == 0) return OnStartingLine(conveyorBelt.Bounds.Centre.X);
        // Wraps round, so a place is handed out again once the whole row has been dealt.
        spawnPointIndex = (spawnPointIndex + 1) % startSpawnPoints.Length;
        return startSpawnPoints[spawnPointIndex];
    }

    void SpawnFirstBatch()
    {
        int target = GetTargetNbBot();
        Log.Info($"BotSpawner - OnStartSpawnBots : targetNbBot = {target}");
        List<Vector3> freeOnBelt = [.. conveyorBeltSpawnPoints];
        int freeOnLine = startSpawnPoints.Length;
        // Integer division sets the spread: a target of 8 gives 8 / 5 = 1, so a range from 7 to 9.
        // The cap keeps the loop from running out of free places.
        int count = Math.Min(Rng.Range(target - target / 5, target + target / 5), freeOnBelt.Count + freeOnLine);
        for (int i = 0; i < count; i++)
        {
            // One draw covers both kinds of place, each equally likely. With 5 left on the line
            // and 6 on the belt, a draw of 3 gives -2, the line, and a draw of 7 gives 2, an index
            // into the belt's list.
            int place = Rng.Range(0, freeOnBelt.Count + freeOnLine) - freeOnLine;
            if (place < 0)
            {
                Spawn(GetNextSpawnPoint());
                freeOnLine--;
            }
            else
            {
                Spawn(freeOnBelt[place]);
                freeOnBelt.RemoveAt(place);
            }
        }
    }

    void TopUp()
    {
        int target = GetTargetNbBot();
        if (Runner.NbRunnerSpawned >= target || startSpawnPoints.Length == 0) return;
        // The spread is 0 for targets below 10 and reaches 2 at 20. A result of zero or less
        // spawns nothing.
        int missing = target + Rng.Range(-(target / 10), target / 10) - Runner.NbRunnerSpawned;
        for (int i = 0; i < missing; i++) Spawn(GetNextSpawnPoint());
    }

    void Spawn(Vector3 point)
    {
        var bot = Scenes.Instantiate(botTemplate().Placed(botContainer.InverseTransformPoint(point)), botContainer).Get<Runner>()!;
        // Behind the belt's back edge a bot makes an entrance like the player's; on the belt it
        // must already be running.
        if (point.Z < conveyorBelt.StartZPosition) bot.Appear();
        else bot.InitOnRun();
    }
}
