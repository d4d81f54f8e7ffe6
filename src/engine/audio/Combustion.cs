namespace Velkor.Engine;

/// <summary>What tells one piston engine from another by ear.</summary>
/// <param name="Cylinders">Firings in two turns of the crank: more sound higher and smoother.</param>
/// <param name="Lope">How unevenly the cylinders fire, 0..1: the burble below the engine's note.</param>
/// <param name="PipeHz">The lowest resonance of the exhaust pipe.</param>
/// <param name="Rasp">How hard and bright it gets under load, 0..1.</param>
/// <param name="Turbo">The level of the turbine's whistle, 0..1.</param>
public readonly record struct EngineCharacter(int Cylinders, float Lope, float PipeHz, float Rasp, float Turbo);

/// <summary>A piston engine's sound: firing pulses ring in an exhaust pipe over the hiss of the intake.</summary>
public sealed class Combustion(EngineCharacter character, int sampleRate)
{
    const float HighRpm = 8000;
    const float PipeEcho = 0.42f;

    // Speed and load arrive once a tick and jump at a gear change; gliding to them keeps the sound free of steps and clicks.
    const float GlideSeconds = 0.035f;

    static readonly float[] cylinderBias = [1, -0.7f, 0.35f, -1, 0.8f, 0.1f, -0.45f, 0.6f, -0.85f, 0.25f, -0.2f, 0.5f];

    readonly float[] pipe = new float[(int)(sampleRate / character.PipeHz)];
    readonly float step = 1f / sampleRate;
    float rpm, load, stroke, strength, turbine, offset, intakeLow, intakeHigh, muffled, output, bias;
    int cylinder, pipeAt;
    uint noise = 1;

    /// <summary>The next sample, within about -1..1, at an engine speed in rpm and a load of 0..1.</summary>
    public float Next(float targetRpm, float targetLoad)
    {
        rpm += (targetRpm - rpm) * step / GlideSeconds;
        load += (targetLoad - load) * step / (2 * GlideSeconds);
        float revs = Maths.Clamp01(rpm / HighRpm);

        float pulse = Fire();
        float exhaust = Resonate(pulse) + Intake(revs) * pulse;
        offset += (exhaust - offset) * Smoothing(110);
        float driven = MathF.Tanh((exhaust - offset) * (1.3f + load * (0.6f + 2 * character.Rasp)));

        float muffler = Smoothing(1000 + 1600 * revs + load * (900 + 2400 * character.Rasp));
        muffled += (driven - muffled) * muffler;
        output += (muffled - output) * muffler;
        bias += (output - bias) * Smoothing(20);
        return (output - bias) * (0.45f + 0.25f * load + 0.2f * revs) + Whistle(revs);
    }

    /// <summary>The pressure of the cylinder now firing: a sharp rise and a slow fall.</summary>
    float Fire()
    {
        stroke += rpm / 120 * character.Cylinders * step;
        if (stroke >= 1)
        {
            stroke -= 1;
            cylinder = (cylinder + 1) % character.Cylinders;
            strength = 1 + 0.6f * character.Lope * cylinderBias[cylinder % cylinderBias.Length] + 0.12f * Noise();
        }

        return strength * 22 * stroke * MathF.Pow(1 - stroke, 8);
    }

    float Resonate(float pulse)
    {
        float pressure = pipe[pipeAt] = pulse + PipeEcho * pipe[pipeAt];
        pipeAt = (pipeAt + 1) % pipe.Length;
        return pressure;
    }

    float Intake(float revs)
    {
        intakeHigh += (Noise() - intakeHigh) * Smoothing(1500 + 2500 * revs);
        intakeLow += (intakeHigh - intakeLow) * Smoothing(400);
        return (intakeHigh - intakeLow) * (0.7f + 0.7f * load);
    }

    float Whistle(float revs)
    {
        turbine = (turbine + (900 + 3400 * revs) * step) % 1;
        return MathF.Sin(MathF.Tau * turbine) * 0.02f * character.Turbo * load * revs;
    }

    float Smoothing(float cutoffHz) => MathF.Tau * cutoffHz * step / (1 + MathF.Tau * cutoffHz * step);

    float Noise()
    {
        noise = noise * 1664525 + 1013904223;
        return (int)noise / (float)int.MaxValue;
    }
}
