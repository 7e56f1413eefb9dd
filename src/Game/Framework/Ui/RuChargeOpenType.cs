namespace Game.Framework.Ui;

/// <summary>The page the charge panel opens on.</summary>
public enum RuChargeOpenType
{
    Charge = 0,
    Vip = 1,
}
