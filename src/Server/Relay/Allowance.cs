namespace Skirmish.Server;

/// <summary>
/// How much of something a client may use: a steady rate, and a few seconds' worth saved up for a burst.
/// </summary>
sealed class Allowance(double perSecond)
{
    const double SecondsSaved = 4;

    double owed;
    double lastSpent;

    public bool TrySpend(double amount, double now)
    {
        owed = Math.Max(0, owed - (now - lastSpent) * perSecond) + amount;
        lastSpent = now;
        return owed <= perSecond * SecondsSaved;
    }
}
