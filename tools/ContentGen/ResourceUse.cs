namespace Tools.ContentGen;

/// <summary>A resource id a table row names, with what it is for and the name of the row (the model's colour and shape come from it).</summary>
internal sealed record ResourceUse(int Id, ContentRole Role, string Owner = "");
