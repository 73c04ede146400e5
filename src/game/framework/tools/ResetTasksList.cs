namespace Pelkit;

/// <summary>The tasks that a developer can run to put the game back as it was installed.</summary>
public static class ResetTasksList
{
    public static List<ResetTask> ResetTasks { get; } = [];

    public static void Register(ResetTask task) => ResetTasks.Add(task);
}

/// <summary>One entry of the <see cref="ResetTasksList"/>.</summary>
public sealed record ResetTask(Action Task, string Name)
{
    public bool Enabled { get; set; } = true;
}
