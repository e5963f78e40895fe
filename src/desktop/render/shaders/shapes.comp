// Draws distance-field shapes over the camera's picture, with their shadows on a table at height 0.
// A ball's radius is its scale's x, a cube's scale is half its size, and a ring has radius x and thickness y.

// Single floats, because a vec3 would be padded and the record would outgrow its 52 bytes.
struct Shape { float x, y, z, width, height, depth, r, g, b; int shapeType, operation; float blendStrength; int numChildren; };

layout(std430) readonly buffer shapes { Shape all[]; };
uniform int numShapes;
uniform vec4 _Light;
uniform bool positionLight;
uniform sampler2D Source;

const int Sphere = 0, Cube = 1, Blend = 1, Cut = 2, Mask = 3;
const float Far = 1000.0;

// The top shapes that the ray passes close to, a bit for each record. From the first top shape that has no bit, all count.
uint near;
int unsifted;

shared bool tileIsBusy;

vec3 placeOf(int i) { return vec3(all[i].x, all[i].y, all[i].z); }

vec3 scaleOf(int i) { return vec3(all[i].width, all[i].height, all[i].depth); }

float reachOf(int i) {
    vec3 size = scaleOf(i);
    return all[i].blendStrength + (all[i].shapeType == Sphere ? size.x : all[i].shapeType == Cube ? length(size) : size.x + size.y);
}

// The count takes in children that have no shape, so it can point past the end.
int lastOf(int top) { return min(top + all[top].numChildren, numShapes - 1); }

// Colour and distance.
vec4 measure(int i, vec3 p) {
    vec3 q = p - placeOf(i), size = scaleOf(i);
    float rounding = 0.35 * min(size.x, min(size.y, size.z));
    vec3 box = abs(q) - size + rounding;
    return vec4(all[i].r, all[i].g, all[i].b, all[i].shapeType == Sphere ? length(q) - size.x
        : all[i].shapeType == Cube ? length(max(box, 0.0)) + min(max(box.x, max(box.y, box.z)), 0.0) - rounding
        : length(vec2(length(q.xz) - size.x, q.y)) - size.y);
}

// A cut shows the colour of the shape that made it; a mask only takes away.
vec4 combine(vec4 before, vec4 next, int i) {
    int operation = all[i].operation;
    if (operation == Cut) return -next.w > before.w ? vec4(next.rgb, -next.w) : before;
    if (operation == Mask) return vec4(before.rgb, max(before.w, next.w));
    float softness = operation == Blend ? max(all[i].blendStrength, 1e-4) : 1e-4, overlap = max(softness - abs(before.w - next.w), 0.0) / softness;
    float share = smoothstep(-0.4, 0.4, (before.w - next.w) / softness);
    return vec4(mix(before.rgb, next.rgb, share), min(before.w, next.w) - overlap * overlap * softness * 0.25);
}

int nextNear(int from) {
    uint rest = from < 32 ? near >> from : 0u;
    return rest != 0u ? from + findLSB(rest) : max(from, unsifted);
}

vec4 field(vec3 p) {
    vec4 whole = vec4(1, 1, 1, Far), group = whole;
    for (int i = nextNear(0), top = i; i < numShapes;) {
        vec4 own = measure(i, p);
        group = i == top ? own : combine(group, own, i);
        if (i++ < lastOf(top)) continue;
        whole = combine(whole, group, top);
        top = i = nextNear(i);
    }
    return whole;
}

// Finds the shapes that matter to a ray, and the stretch of it that they lie on.
vec2 aim(vec3 from, vec3 way, float margin) {
    vec2 stretch = vec2(Far, 0);
    near = 0u;
    for (int top = 0; top < numShapes; top = lastOf(top) + 1) {
        if (top < 32) unsifted = lastOf(top) + 1;
        bool met = all[top].operation >= Cut;
        for (int i = top; i <= lastOf(top); i++) {
            vec2 span = through(from, way, placeOf(i), reachOf(i) + margin);
            if (all[i].operation >= Cut || span.x >= span.y) continue;
            stretch = vec2(min(stretch.x, span.x), max(stretch.y, span.y));
            met = true;
        }
        if (met && top < 32) near |= 1u << top;
    }
    return stretch;
}

vec3 toLight(vec3 p) { return normalize(positionLight ? _Light.xyz - p : -_Light.xyz); }

float sunlight(vec3 p) {
    vec3 way = toLight(p);
    vec2 stretch = aim(p, way, 0.15);
    float light = 1.0, t = max(stretch.x, 0.2);
    for (int i = 0; i < 22 && t < stretch.y && light > 0.0; i++) {
        float clear = field(p + way * t).w;
        light = min(light, clear / min(0.1 * t, 0.15));
        t += max(clear, 0.06);
    }
    return smoothstep(0.0, 1.0, light);
}

float toTable(vec3 from, vec3 way) { return way.y < 0.0 ? min(-from.y / way.y, Far) : Far; }

// Most groups see neither a shape nor a shadow. Their threads find that out together, a shape each.
void siftTile(vec3 eye) {
    if (gl_LocalInvocationIndex == 0u) tileIsBusy = false;
    barrier();
    vec3 way = rayThrough(ivec2(gl_WorkGroupID.xy) * 8 + 4), spot = eye + way * toTable(eye, way);
    for (int i = int(gl_LocalInvocationIndex); i < numShapes; i += 64) {
        float tile = 6.0 * pixelWidth(), reach = reachOf(i) + 0.15;
        vec2 seen = through(eye, way, placeOf(i), reach + tile * distance(eye, placeOf(i)));
        vec2 shade = through(spot, toLight(spot), placeOf(i), reach + tile * distance(eye, spot) / max(-way.y, 0.1));
        if (seen.x < seen.y || shade.x < shade.y) tileIsBusy = true;
    }
    barrier();
}

vec3 drawOver(vec3 colour, vec3 eye, vec3 way) {
    float table = toTable(eye, way);

    // The closest pass, in pixels, gives a ray that just misses its share of the edge.
    vec2 stretch = aim(eye, way, 0.05);
    float closest = Far, where = 0.0, t = stretch.x;
    for (int i = 0; i < 48 && t < min(stretch.y, table) && closest > 0.25; i++) {
        float clear = field(eye + way * t).w, pixels = clear / (t * pixelWidth());
        if (pixels < closest) { closest = pixels; where = t; }
        t += clear;
    }
    float cover = 1.0 - smoothstep(0.25, 1.25, closest);
    vec3 p = eye + way * where, n = vec3(0), albedo = vec3(0);
    if (cover > 0.0) {
        for (int i = 0; i < 4; i++) {
            vec3 corner = vec3(i == 0 || i == 3, i >> 1, i & 1) * 2.0 - 1.0;
            vec4 found = field(p + corner * 0.012);
            n += corner * found.w;
            albedo += found.rgb * 0.25;
        }
        n = normalize(n);
    }

    float light = sunlight(cover > 0.5 ? p + n * 0.1 : eye + way * table);
    colour *= mix(vec3(0.86, 0.79, 0.84), vec3(1), light);
    return cover > 0.0 ? mix(colour, sweetLight(albedo, n, way, toLight(p), light, smoothstep(-0.3, 0.5, p.y), 0.85), cover) : colour;
}

void main() {
    ivec2 pixel = ivec2(gl_GlobalInvocationID.xy);
    vec3 eye = _CameraToWorld[3].xyz;
    siftTile(eye);
    if (any(greaterThanEqual(pixel, imageSize(Destination)))) return;
    vec3 colour = texelFetch(Source, pixel, 0).rgb;
    if (tileIsBusy) colour = drawOver(colour, eye, rayThrough(pixel));
    imageStore(Destination, pixel, vec4(colour, 1));
}
