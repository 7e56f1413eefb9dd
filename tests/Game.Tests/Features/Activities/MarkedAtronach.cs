using Game.Features.Atronach;

namespace Game.Tests.Features.Activities;

/// <summary>An atronach module whose red mark a test sets.</summary>
internal sealed class MarkedAtronach : RuDataAtronach
{
    public bool Marked { get; set; }

    public override bool CanOperAtronach() => Marked;
}
