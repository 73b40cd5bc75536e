namespace Quorvel.Foundation.Guards;

/// <summary>Reports a mistake without interrupting the caller.</summary>
public static class DialogException
{
    public static void ShowError(string message) => Log.Error(message);
}
