namespace Tools.Crawler;

/// <summary>
/// One failure a check found: its kind, why, and what it is about, by which the same failure met on many screens is
/// one: a layout fault's kind and widgets, a list, a layer Escape left or closed, a field, a control, a panel; empty
/// for the press itself (its control, or its screen and key).
/// </summary>
internal readonly record struct Finding(FailureKind Kind, string Why, string Subject = "");
