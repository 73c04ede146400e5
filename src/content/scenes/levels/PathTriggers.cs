/*
 * Places a gate on the run's path for each entry under "triggers" and gives it the component that
 * carries out the entry's deed. It needs only the level's path and root, and it reports whether a
 * finish was among them, which the caller can't see from the gates.
 */
namespace Valkor.Content;

/// <summary>Builds what changes the run at places along the path.</summary>
internal static class PathTriggers
{
    private enum Deed
    {
        Sprint,
        Jog,
        Jump,
        SlowJump,
        Upright,
        Crouched,
        CoverLeft,
        CoverRight,
        Finish,
    }

    /// <summary>Returns whether one of them finishes the mission.</summary>
    public static bool AddTo(LevelSite level)
    {
        var hasFinish = false;
        foreach (var node in level.Node.Each("triggers"))
        {
            var deed = node.Allowing("at", "do")["do"].As<Deed>();
            var gate = level.Path.Gate(level.Root, deed.ToString(), node["at"].Point(), node["at"]);
            hasFinish |= deed == Deed.Finish;
            // The last arm takes the four postures, for which Stance.Gait reads the same "do" text
            // again, so a new deed lands there unless it gets an arm of its own.
            gate.Add<Component>(deed switch
            {
                Deed.Sprint or Deed.Jog => new EnableRunningTrigger { m_EnableRunning = deed == Deed.Sprint },
                Deed.Jump or Deed.SlowJump => new JumpTrigger { m_SlowTime = deed == Deed.SlowJump },
                Deed.Finish => new LevelCompleteTrigger { m_TriggerEventLauncher = gate.Add<TriggerEventLauncher>() },
                _ => new LocomotionModifierTrigger { m_LocomotionModifier = Stance.Gait(node["do"]) },
            });
        }

        return hasFinish;
    }
}
