namespace SweetCounter.Engine;

/// <summary>Something costly that is made once, when first needed, on whichever thread asks. Worlds share recipes freely.</summary>
public abstract class Recipe
{
    public abstract bool IsMade { get; }

    public abstract void Make();
}

public abstract class Recipe<T>(Func<T> make) : Recipe
{
    readonly Lazy<T> made = new(make);

    public override bool IsMade => made.IsValueCreated;

    protected T Made => made.Value;

    public override void Make() => _ = made.Value;
}
