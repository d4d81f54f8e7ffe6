// How much the picture is kept at a point, darker towards the corners as strength (0 to 1) grows.
float shade(vec2 uv, float strength)
{
    vec2 fromCenter = uv - 0.5;
    float corner = 2.0 * dot(fromCenter, fromCenter);
    return max(1.0 - strength * corner * (0.3 + 1.4 * corner), 0.0);
}
