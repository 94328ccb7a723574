namespace TarnGame;

public static class TaskExtension
{
    /// <summary>Hands a service's task to the main thread: calls back in a later frame, once it has ended either way.</summary>
    public static void WhenDone<T>(this Component owner, T task, Action<T> callback)
        where T : Task
    {
        owner.StartRoutine(Await());

        IEnumerator Await()
        {
            yield return task;
            if (!task.IsCompletedSuccessfully)
                RepeatedFailures.Report(task.GetErrorMessage());
            callback(task);
        }
    }

    /// <summary>Empty for a task that succeeded.</summary>
    public static string GetErrorMessage(this Task task) =>
        task.IsCompletedSuccessfully ? "" : task.Exception?.InnerException?.Message ?? "The task was cancelled.";

    public static T? ResultOrDefault<T>(this Task<T> task) => task.IsCompletedSuccessfully ? task.Result : default;
}
