in vec3 place, facing, inLight;
in vec4 base;
in vec2 uv;
in float open, height;

uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform vec3 eye, toSun, sunColour;
uniform vec3 finish; // gloss, metal, inner glow
uniform vec4 numbers; // height, interpolation, speed, frost
uniform vec4 marker, markerColour; // place and radius
uniform vec4 heightAxis;
uniform vec3 level;
uniform float time, shadowBlur;

out vec4 pixel;

// Smooth blotches from -1 to 1, about one unit wide.
float blotch(vec3 p) {
    p += 0.6 * sin(p.yzx * 1.7 + p.zxy * 1.1);
    return dot(sin(p * 2.3), cos(p.zxy * 1.9)) * 0.67;
}

float sunlight() {
    vec2 d = vec2(1.0, 0.4) * shadowBlur;
    float lit = texture(shadows, inLight + vec3(d, 0)) + texture(shadows, inLight - vec3(d, 0));
#ifdef FINE
    lit += texture(shadows, inLight + vec3(-d.y, d.x, 0)) + texture(shadows, inLight + vec3(d.y, -d.x, 0));
    d = vec2(1.5, -1.4) * shadowBlur;
    lit += texture(shadows, inLight + vec3(d, 0)) + texture(shadows, inLight - vec3(d, 0));
    lit += texture(shadows, inLight + vec3(-d.y, d.x, 0)) + texture(shadows, inLight + vec3(d.y, -d.x, 0));
    lit *= 0.25;
#endif
    vec2 rim = abs(inLight.xy - 0.5);
    return mix(lit * 0.5, 1.0, smoothstep(0.44, 0.5, max(rim.x, rim.y)));
}

void main() {
#ifdef FILLED
    if (height > numbers.x) discard;
#endif
#ifdef DISSOLVING
    float blot = blotch(place * 1.6);
    // Nothing shows before the coat has begun, however deep a blotch.
    if (height > numbers.x + 0.07 * blot || max(blot * 0.45 + 0.5, 0.0) >= numbers.y) discard;
#endif
#ifdef LINED
    // Here the numbers are distance, interpolation, reverse and from-line, and the line runs from heightAxis along level.
    vec3 offset = place - heightAxis.xyz;
    float reach = (numbers.w > 0.5 ? length(cross(offset, level)) : dot(offset, level)) + 0.16 * blotch(place * 1.3);
    if (reach > numbers.x * numbers.y != numbers.z > 0.5) discard;
#endif
#ifndef DEPTH
    vec4 albedo = base;
    vec3 n = normalize(facing);
    vec2 at = uv;
#ifdef FILLED
    // Through the cut one sees the inside of the far wall, which is lit as if it were the level top.
    if (!gl_FrontFacing) n = level;
#else
    if (!gl_FrontFacing) n = -n;
#endif
#ifdef FLOWING
    vec2 swell = sin(place.zx * 1.9 + sin(place.xz * 1.3) + time * numbers.z * 3.0);
    at += swell * 0.02;
    n = normalize(n + vec3(swell.x, 0, swell.y) * 0.07);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, at);
    albedo *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef UNLIT
    pixel = vec4(albedo.rgb, 1) * albedo.a;
#else
    float gloss = finish.x;
#ifdef FROSTED
    float crystals = blotch(place * 5.0 + 2.0 * blotch(place * 2.3));
    float frost = smoothstep(0.0, 0.25, numbers.w * 1.6 - 0.85 + 0.35 * blotch(place * 0.7) + 0.12 * crystals + 0.05 * length(place.xz));
    frost *= min(numbers.w * 8.0, 1.0);
    albedo.rgb = mix(albedo.rgb, vec3(0.95, 0.98, 1.0), frost * (0.26 + 0.045 * crystals));
    gloss *= 1.0 - 0.7 * frost;
#endif
    vec2 fromMarker = place.xz - marker.xz;
    if (dot(fromMarker, fromMarker) < marker.w * marker.w && place.y < marker.y) {
        float away = length(fromMarker) / marker.w;
        float ring = (0.22 + 0.63 * smoothstep(0.74, 0.8, away)) * smoothstep(1.0, 0.94, away);
        albedo.rgb = mix(albedo.rgb, markerColour.rgb, ring * markerColour.a * smoothstep(0.0, 0.3, n.y));
    }
    vec3 v = normalize(eye - place), r = reflect(-v, n);
    vec3 paint = albedo.rgb * albedo.rgb;
    float sun = smoothstep(-0.15, 0.9, dot(n, toSun)) * sunlight();
    float edge = 1.0 - max(dot(n, v), 0.0);
    edge *= edge * edge;

    // Shadows lean towards the surface's own hue, never towards grey.
    vec3 sky = mix(vec3(0.66, 0.54, 0.54), vec3(0.72, 0.68, 0.75), n.y * 0.5 + 0.5) * mix(0.5, 1.0, open);
    vec3 lit = paint * (sky * mix(albedo.rgb, vec3(1), 0.4 + 0.6 * sun) + vec3(0.35, 0.35, 0.29) * sunColour * sun);
    // Light that has passed through comes out on the shaded side and around the rim.
    lit += mix(paint, albedo.rgb, 0.45) * finish.z * (0.03 + 0.3 * (1.0 - sun) + 0.9 * edge);
#ifdef METAL
    float windows = smoothstep(0.15, 0.9, sin(r.x * 3.0 + r.z * 3.5 + (place.x + place.z) * 0.35) * 0.5 + 0.5);
    lit *= mix(1.0, 0.82 + 0.3 * windows, finish.y);
#endif
    // The sun's highlight, and on wet things a second one from a window beside the eye, so that they gleam from every side.
    float towardsSun = max(dot(r, toSun), 0.0), tightness = 8.0 + 50.0 * gloss;
    float gleam = towardsSun / (tightness - tightness * towardsSun + towardsSun);
    float shine = gloss * (gleam * gleam * (0.25 + 0.85 * sun) + 0.2 * edge);
    shine += gloss * gloss * 0.34 * smoothstep(0.86, 0.9, dot(r, normalize(vec3(-toSun.x, 0.9, -toSun.z) + v * 0.6))) * (1.0 - n.y * n.y * n.y * n.y);
    float cover = albedo.a < 0.999 ? min(albedo.a * (1.0 + edge) + shine * min(albedo.a * 6.0, 1.0), 1.0) : 1.0;
    pixel = vec4(sqrt(min(lit + shine, 1.0)), 1) * cover;
#endif
#endif
}
