namespace Velkor.Wire;

/// <summary>The values of a reply's <c>status</c>.</summary>
public static class Status
{
    public const string Success = "S";

    /// <summary>A refusal. From the account check it means that the server has no such account.</summary>
    public const string Error = "E";
}

/// <summary>Switches travel as one letter.</summary>
public static class YesNo
{
    public const string Yes = "Y";
    public const string No = "N";

    public static string Of(bool value) => value ? Yes : No;
}

public static class WireGender
{
    public const string Male = "M";
    public const string Female = "F";
}
