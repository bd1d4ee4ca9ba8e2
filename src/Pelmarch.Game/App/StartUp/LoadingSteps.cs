/*
 * Wraps each start-up step with log entries, error handling and the progress bar. Both
 * RunLoadingStep forms lead to Run, which hands the step to RunOrHalt or RunOrGoOn. After a
 * tolerated failure the step still counts as done and the bar moves; after a halting one, nothing
 * behind the await runs.
 */
using Pelmarch.Game.Screens.Launch;

namespace Pelmarch.Game.App.StartUp;

/// <summary>Runs one step of start-up: leaves its breadcrumbs, deals with its failure and moves the launch screen's bar.</summary>
internal static class LoadingSteps
{
    /// <summary>
    /// A float, so that the division in Run keeps its fraction: step 5 gives 0.5, where whole
    /// numbers would give 0.
    /// </summary>
    private const float loadingBarSteps = 10;

    public static Task RunLoadingStep(Func<Task> task, string stepName, int progress, bool stopOnError = false) =>
        Run(task, stepName, progress, stopOnError, separator: ":");

    public static Task RunLoadingStep(Action action, string stepName, int progress, bool stopOnError = false)
    {
        return Run(AsTask, stepName, progress, stopOnError, separator: "..");

        // The action runs only when Run's handlers call this, so an exception it throws is caught
        // like that of an asynchronous step.
        Task AsTask()
        {
            action();
            return Task.CompletedTask;
        }
    }

    /// <summary>Work that the game cannot do without. When it fails the task never ends, and the player can only quit.</summary>
    public static async Task RunOrHalt(Func<Task> task, string stepName)
    {
        try
        {
            await task();
        }
        catch (Exception exception)
        {
            // SavePoints counts the game as not being played while this hold stands, so leaving or
            // quitting from here does not save what may be half loaded.
            AppDelegate.instance.Tick.Hold(TickHold.StartUp);
            AppDelegate.instance.SaveFailures.StopTelling();
            FatalErrorDialog.Show(exception);
            ProcessStepError(stepName, exception);
            await new TaskCompletionSource().Task;
        }
    }

    private static async Task Run(Func<Task> task, string stepName, int progress, bool stopOnError, string separator)
    {
        CrashlyticsHelper.Log($"Running Loading Step{separator} {stepName}");
        await (stopOnError ? RunOrHalt(task, stepName) : RunOrGoOn(task, stepName));
        CrashlyticsHelper.Log($"Done Loading Step{separator} {stepName}");
        LaunchSceneViewController.instance.UpdateProgressBar(progress / loadingBarSteps);
    }

    private static async Task RunOrGoOn(Func<Task> task, string stepName)
    {
        try
        {
            await task();
        }
        catch (Exception exception)
        {
            ProcessStepError(stepName, exception);
        }
    }

    private static void ProcessStepError(string stepName, Exception exception)
    {
        Log.Error($"Failed Loading Step: {stepName} : {exception}");
        CrashlyticsHelper.Log($"Failed Loading Step: {stepName}");
    }
}
