namespace Engine.Ui;

public enum UiInputValidation
{
    None,
    /// <summary>Digits, with a leading minus.</summary>
    Integer,
    /// <summary>Digits, one point, a leading minus.</summary>
    Float,
    /// <summary>Letters and digits.</summary>
    Alphanumeric,
    /// <summary>Lower-case letters, digits and underscores.</summary>
    Username,
    /// <summary>Letters (any script) and spaces.</summary>
    Name,
}
