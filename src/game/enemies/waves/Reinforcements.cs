namespace Valkor.Utilities;

/// <summary>What kill-count waves and rope drops share.</summary>
public static class Reinforcements
{
    /// <summary>Makes an enemy wait unseen, deaf and blind until something alerts it outright.</summary>
    public static void HoldBack(Bandit enemy)
    {
        enemy.Require<AlertController>().SetHideIfNotAlerted();
        enemy.Get<PatrollingBehaviour>()?.Enabled = false;
        enemy.GetAllInChildren<IAlertTrigger>().ForEach(source => ((Component)source).Object.SetActive(false));
        enemy.Get<SilhouetteActivator>()?.SetActivationType(SilhouetteActivator.ActivationType.Alerted);
        enemy.Get<EnemyIndicatorActivator>()?.SetActivationType(EnemyIndicatorActivator.ActivateAt.Alerted);
    }
}
