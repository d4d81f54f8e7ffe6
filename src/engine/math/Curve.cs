namespace Velkor.Engine;

/// <summary>A value over time, drawn as straight lines through keys in rising order, and level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Value;
    }
}
