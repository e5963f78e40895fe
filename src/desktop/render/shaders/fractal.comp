// A scoop that is a power bulb, on a waffle cone, before a papered wall. It stands at the origin and is about 2.3 wide.
uniform float power, darkness, blackAndWhite;
uniform vec4 colourAMix, colourBMix, _LightDirection;

const int Rounds = 4, Steps = 56;
const vec3 Wafer = vec3(0.98, 0.81, 0.55), Cream = vec3(1.0, 0.96, 0.9);

// The distance, and how close to the middle the point's orbit came.
vec2 bulb(vec3 p) {
    vec3 z = p;
    float growth = 1.0, radius = length(z), closest = radius;
    for (int i = 0; i < Rounds && radius < 1.6; i++) {
        float tilt = acos(clamp(z.y / radius, -1.0, 1.0)) * power, turn = atan(z.x, -z.z) * power, raised = pow(radius, power - 1.0);
        growth = raised * power * growth + 1.0;
        z = raised * radius * vec3(sin(tilt) * sin(turn), cos(tilt), -sin(tilt) * cos(turn)) + p;
        radius = max(length(z), 1e-4);
        closest = min(closest, radius);
    }
    // Puffed up a little, so that it looks piped and not splintered.
    return vec2(0.5 * log(radius) * radius / growth - 0.004, closest);
}

// From 0 in the waffle's pits to 1 on its ridges.
float waffle(vec3 p) {
    float turn = atan(p.x, p.z) * 6.0, rise = log(max(p.y + 3.5, 0.01)) * 15.0;
    return smoothstep(0.2, 0.5, 1.0 - min(abs(sin(turn + rise)), abs(sin(turn - rise))) * 1.5);
}

float cone(vec3 p) {
    vec2 q = vec2(length(p.xz), p.y), tip = vec2(0, -2.75), side = vec2(0.7, 2.0);
    float wall = length(q - tip - side * clamp(dot(q - tip, side) / dot(side, side), 0.0, 1.0)) - 0.06;
    return min(wall, length(q - tip - side) - 0.11);
}

float field(vec3 p) {
    float outside = length(p) - 1.2;
    return min(cone(p), outside > 0.1 ? outside : bulb(p).x);
}

vec3 wall(ivec2 pixel) {
    vec2 at = (vec2(pixel) - vec2(imageSize(Destination)) * vec2(0.5, 0.6)) / float(imageSize(Destination).x);
    float rays = smoothstep(-0.04, 0.04, sin(atan(at.x, at.y) * 12.0 + power * 3.0) * length(at) * 4.0);
    return mix(Cream, mix(vec3(0.62, 0.91, 0.84), vec3(0.72, 0.94, 0.88), rays), smoothstep(0.2, 0.75, length(at)));
}

void main() {
    ivec2 pixel = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(pixel, imageSize(Destination)))) return;
    vec3 eye = _CameraToWorld[3].xyz, way = rayThrough(pixel), colour = wall(pixel);

    vec2 stretch = through(eye, way, vec3(0, -0.8, 0), 2.1);
    float closest = 1000.0, where = 0.0, steps = 0.0;
    for (float t = stretch.x; steps < Steps && t < stretch.y && closest > 0.5; steps++) {
        float clear = field(eye + way * t), pixels = clear / (t * pixelWidth());
        if (pixels < closest) { closest = pixels; where = t; }
        t += clear;
    }
    float cover = steps == Steps ? 1.0 : 1.0 - smoothstep(0.5, 1.5, closest);
    if (cover > 0.0) {
        vec3 p = eye + way * where, n = vec3(0), toSun = -_LightDirection.xyz;
        for (int i = 0; i < 4; i++) {
            vec3 corner = vec3(i == 0 || i == 3, i >> 1, i & 1) * 2.0 - 1.0;
            n += corner * field(p + corner * 0.004);
        }
        n = normalize(n);
        vec2 scoop = bulb(p);
        bool isCone = cone(p) < scoop.x;
        vec3 albedo = isCone ? Wafer * mix(vec3(0.95, 0.89, 0.8), vec3(1.03), max(waffle(p), step(-0.87, p.y)))
            : mix(colourBMix.rgb, mix(colourAMix.rgb, Cream, smoothstep(0.8, 1.02, scoop.y)), smoothstep(0.5, 0.78, scoop.y));
        // A ray that needs many steps has crept into a crevice; the darkness is the count at which that is as dark as it gets.
        float open = clamp(1.15 - steps / darkness, 0.0, 1.0), light = smoothstep(-0.02, 0.1, field(p + n * 0.02 + toSun * 0.2));
        colour = mix(colour, sweetLight(albedo, n, way, toSun, light, open, isCone ? 0.15 : 0.5), cover);
    }
    imageStore(Destination, pixel, vec4(mix(colour, vec3(dot(colour, vec3(0.3, 0.59, 0.11))), blackAndWhite), 1));
}
