/*
 * Turns a ship's infection rate into enemy counts and enemy strength. SetNodeEnemies works out the
 * special enemies and a total of workers, has SetNodeEnemyDistribution split that total over three
 * stages, then sets the health and sight changes. It starts from the campaign's series and not
 * from the node's old counts, so it can be run again after the infection changes. The campaign's
 * ID, layer count and series and the node's raw rate must be set before it runs.
 */
namespace Quorvel.Campaign;

public sealed partial class CampaignNodeGenerator
{
    /// <summary>Sets the node's enemies and their strength from its infection as it stands now.</summary>
    public CampaignNode SetNodeEnemies(Campaign campaign, CampaignNode node)
    {
        var rate = node.InfectionRate;
        // The cast drops the fraction, so only whole thresholds count: at a threshold of 0.25, a
        // rate of 0.6 gives two increases.
        node.SpecialEnemies = campaign.SpawnSpecialEnemiesNodeSeries
            + config.spawnSpecialEnemiesIncrease * (int)(rate / config.spawnSpecialEnemiesInfectionThreshold);
        if (campaign.IsLastLayer(node.Position.Layer))
        {
            node.SpecialEnemies *= config.lastNodeSpecialEnemiesMultiplier;
        }

        var workers = campaign.SpawnEnemiesNodeSeries
            + config.spawnEnemiesIncrease * (int)(rate / config.spawnEnemiesInfectionThreshold);
        SetNodeEnemyDistribution(campaign, node, workers);

        // Health has no cast and grows smoothly with the rate, so half a threshold gives half the
        // change.
        node.EnemyModification.MaxHealthPercentageChange =
            config.infectionRateEnemyHealthChange * (rate / config.infectionRateEnemyHealthThreshold);
        // Truncated only after the multiplication, so part of a threshold can count: 1.5
        // thresholds at a change of 2 give 3.
        node.EnemyModification.SightRangeChange =
            (int)(rate / config.infectionRateSightRangeThreshold * config.infectionRateSightRangeChange);
        Log.Info($"Node ID:{node.ID} {node.EnemyModification}");
        return node;
    }

    private void SetNodeEnemyDistribution(Campaign campaign, CampaignNode node, int total)
    {
        if (campaign.ID == 1 && node.Position.Layer == 0)
        {
            Log.Info($"Using base spawn rates for campaign-1: {campaign.ID}, entry node(s): {node.Position}");
            node.Enemies1 = Nearest(config.baseSpawnRateWorker1 * total);
            node.Enemies2 = Nearest(config.baseSpawnRateWorker2 * total);
        }
        else
        {
            // The shift leaves the first stage and is shared by the other two. With 20 workers, a
            // base rate of 0.8, a shift of 0.3 and a ratio of 0.5, the stages get 10, 7 and 3.
            var shift = DrawWorkerShift(node.InfectionRate);
            var thirdStageShare = shift * (1 - config.spawnRateRatioWorker2);
            Log.Info($"Spawn rate change calculated for worker1:{shift}, worker3:{thirdStageShare}");
            node.Enemies1 = Nearest((config.baseSpawnRateWorker1 - shift) * total);
            node.Enemies3 = Nearest(thirdStageShare * total);
            // Taken as the remainder, so that rounding the other two cannot change the total.
            node.Enemies2 = total - node.Enemies3 - node.Enemies1;
        }

        string WithShare(int count) => $"{count}({Math.Round((double)count / total, 2) * 100:0}%)";
        Log.Info($"Enemy distribution calculated: node.Enemies1:{WithShare(node.Enemies1)}, "
            + $"node.Enemies2:{WithShare(node.Enemies2)}, node.Enemies3:{WithShare(node.Enemies3)}, totalEnemies:{total}");
    }

    /// <summary>The share of all workers that the infection has grown past their first stage.</summary>
    private float DrawWorkerShift(float infectionRate)
    {
        var (least, most) = (config.spawnRateChangeWorkerPerThresholdMin, config.spawnRateChangeWorkerPerThresholdMax);
        var perStep = least + (float)_random.NextDouble() * (most - least);
        Log.Info($" spawnRateChangeWorkerPerThreshold: {perStep}");

        // Infection above 1 counts as 1 here, though the worker total keeps growing with it. A
        // step of 0.1 at a threshold of 0.25 gives at most 0.4.
        var shift = perStep * (Math.Min(infectionRate, 1) / config.enemiesInfectionRateThreshold);
        Log.Info($"spawnRateChangeWorkerPerThreshold:{perStep} * (node.InfectionRate:{infectionRate} "
            + $"/ enemiesInfectionRateThreshold:{config.enemiesInfectionRateThreshold}) = spawnRateWorker1:{shift}");
        // The minimum holds even for a ship with hardly any infection.
        if (shift < config.spawnRateWorkerMin)
        {
            shift = config.spawnRateWorkerMin;
            Log.Info($"spawnRateWorker1 went below spawnRateWorkerMin:{shift}, reset to {shift}");
        }

        if (shift > 1)
        {
            shift = 1;
            Log.Info("spawnRateWorker1 went over 100% reset to 100%");
        }

        return shift;
    }

    /// <summary>
    /// MathF.Round takes a half to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static int Nearest(float value) => (int)MathF.Round(value);
}
