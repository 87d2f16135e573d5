namespace OrmitGames;

public enum AnimCompareType { Smaller, EqualOrSmaller, Equal, EqualOrBigger, Bigger }

public enum AnimValType { Bool, Int, Float }

/// <summary>One of three values; its type says which counts.</summary>
public abstract record AnimTypedValue(AnimValType Type)
{
    public bool BoolVal { get; set; }
    public int IntVal { get; set; }
    public float FloatVal { get; set; }

    public bool TypeIsBool => Type == AnimValType.Bool;
    public bool TypeIsInt => Type == AnimValType.Int;
    public bool TypeIsFloat => Type == AnimValType.Float;
}

/// <summary>A named condition value of an animation set.</summary>
public sealed record AnimVal(string Name, AnimValType Type) : AnimTypedValue(Type)
{
    public void OnTypeChanged() => (BoolVal, IntVal, FloatVal) = (false, 0, 0);
}

/// <summary>What a transition asks of one of the set's condition values.</summary>
public sealed record AnimComparer(string ConditionName, AnimCompareType Comparison, AnimValType Type) : AnimTypedValue(Type)
{
    public static string[] AllConditionNames => AnimTransaction.AllConditionNames;

    public AnimVal? Condition => Anim.ObservingAnimator?.GetConditionByName(ConditionName);
}
