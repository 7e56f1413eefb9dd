namespace Game.Tests.Ui.Words;

/// <summary>Tests that set the word list outside a game share one list, so they take turns.</summary>
[CollectionDefinition(Name)]
public sealed class WordListCollection
{
    public const string Name = "Word list outside a game";
}
