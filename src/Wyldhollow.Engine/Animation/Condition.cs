namespace Wyldhollow.Engine.Animation;

/// <summary>A comparison of one parameter, written with one of the signs = ! &lt; &gt;.</summary>
internal readonly record struct Condition(int Parameter, char Sign, float Value)
{
    public static bool AllHold(Condition[] conditions, float[] parameters)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(parameters[condition.Parameter]))
                return false;
        }

        return true;
    }

    private bool Holds(float actual) => Sign switch
    {
        '=' => actual == Value,
        '<' => actual < Value,
        '>' => actual > Value,
        _ => actual != Value,
    };
}
