#version 330 core

// The surface's normal as the camera sees it: y is up the screen and -z points at the viewer.
in vec3 facing;

// From -1 below the mesh's origin to 1 above it. It keeps a flat face from being one flat colour.
in float height;

uniform vec4 color;
uniform vec3 emission;

out vec4 result;

const vec3 glintDirection = normalize(vec3(-0.08, 0.42, -0.9));

// Glossy plastic under a soft light above the viewer. The front shows the material's own colour, and shadows
// deepen that colour where real light would grey it.
void main()
{
    vec3 n = normalize(facing);
    vec3 base = color.rgb;
    float brightness = max(base.r, max(base.g, base.b));
    vec3 vivid = base * min(1.45, 1.0 / max(brightness, 0.01));
    vec3 lit = mix(vivid, vec3(1.0), 0.04 + 0.4 * brightness * brightness);
    vec3 shadow = base * (0.3 + 0.36 * base / max(brightness, 0.01));

    float skyward = smoothstep(-0.1, 1.0, n.y);
    float turnedAway = smoothstep(-0.94, -0.25, n.z) * smoothstep(-0.6, 0.1, -n.y);
    vec3 surface = mix(base, lit, max(height * 0.36, 0.0));
    surface = mix(surface, lit, skyward * (0.95 - 0.5 * n.x * n.x));
    surface = mix(surface, shadow, min(turnedAway + max(height * -0.22, 0.0), 1.0));

    float glint = smoothstep(0.92, 1.0, dot(n, glintDirection));
    surface = mix(surface, vec3(1.0), glint * 0.7 * brightness * brightness);
    result = vec4(min(surface + emission, 1.0), 1.0) * color.a;
}
