namespace Game.Framework.Ui;

/// <summary>A panel's listener of a wrapper's event; the argument is the wrapper that fired.</summary>
public delegate void KaUIMsgListener(object widget);
